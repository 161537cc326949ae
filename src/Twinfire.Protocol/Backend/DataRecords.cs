namespace Twinfire.Protocol.Backend;

/// <param name="Time">In UTC.</param>
public sealed record GetTimeResult(DateTime Time);

/// <param name="Keys">Absent means every key.</param>
public sealed record GetTitleDataRequest(List<string>? Keys = null);

public sealed record GetTitleDataResult(Dictionary<string, string>? Data = null);

/// <param name="PlayFabId">Absent means the ticket's owner.</param>
/// <param name="Keys">Absent means every key.</param>
public sealed record GetUserDataRequest(string? PlayFabId = null, List<string>? Keys = null);

public sealed record UserDataRecord(string Value);

public sealed record GetUserDataResult(Dictionary<string, UserDataRecord>? Data = null);

public sealed record UpdateUserDataRequest(
    Dictionary<string, string>? Data = null,
    List<string>? KeysToRemove = null,
    string? PlayFabId = null);

public sealed record GeoAnswer(
    string CountryCode,
    string Country = "",
    string City = "",
    string Timezone = "",
    string Lat = "",
    string Lon = "");
