namespace Twinfire.Protocol.Backend;

public sealed record LoginWithCustomIDRequest(string CustomId, bool CreateAccount = false, string? TitleId = null);

public sealed record LoginWithFacebookRequest(string AccessToken, bool CreateAccount = false, string? TitleId = null);

public sealed record LoginResult(string PlayFabId, string SessionTicket, bool NewlyCreated);

/// <param name="ForceLink">Takes the link away from another player who holds it.</param>
public sealed record LinkFacebookAccountRequest(string AccessToken, bool ForceLink = false);

/// <param name="PlayFabId">Absent means the ticket's owner.</param>
public sealed record PlayerRequest(string? PlayFabId = null);

public sealed record PlayerProfile(string PlayerId)
{
    /// <summary>Absent until the player has chosen a name.</summary>
    public string? DisplayName { get; set; }
}

public sealed record GetPlayerProfileResult(PlayerProfile PlayerProfile);

public sealed record FacebookInfo(string FacebookId, string FullName);

/// <param name="FacebookInfo">Present when the player is linked to a social account.</param>
public sealed record UserAccountInfo(string PlayFabId, DateTime Created, FacebookInfo? FacebookInfo = null);

public sealed record GetUserAccountInfoResult(UserAccountInfo UserInfo);

public sealed record DisplayNameRequest(string DisplayName);

public sealed record DisplayNameResult(string DisplayName);

public sealed record NameTakenResult(bool Taken);

public sealed record SocialCredentials(string Name, string Password);

public sealed record SocialSession(string UserId, string Name, string AccessToken);
