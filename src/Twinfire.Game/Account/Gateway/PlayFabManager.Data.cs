/*
 * Fills two dictionaries by two chained requests, and answers look-ups of single keys from them
 * through callbacks. GetAllData has to succeed first, since both start empty and a look-up never
 * fetches. Writes and removals go to the backend, except that a write made while SendWithCredit
 * runs its grant is gathered into that method's request.
 */
namespace Twinfire.Game.Account;

// The snapshot is taken once after each sign-in. Look-ups answer from it before they return; writes never change it.
public sealed partial class PlayFabManager
{
    /// <summary>The failure text of a look-up whose key is not in the snapshot.</summary>
    public const string NoData = "NoData";

    private const string TitleDataError = "PlayFab: Got error getting titleData:";
    private const string PlayerDataError = "PlayFab: Got error retrieving player data:";

    public Dictionary<string, string> titleDataResult = [];
    public Dictionary<string, UserDataRecord> playerDataResult = [];

    /// <summary>Takes the snapshot: all title data, then all of the player's data.</summary>
    public void GetAllData(Action? onComplete = null, Action<string>? onFail = null)
    {
        Request(
            "PlayFab: Getting Data..",
            Operations.GetTitleData,
            new GetTitleDataRequest(),
            answer =>
            {
                if (answer.Data is null)
                {
                    Log.Info("PlayFab: No Data");
                    onFail?.Invoke("PlayFab: No Data");
                    return;
                }

                Log.Info("PlayFab: Successfully get data");
                // Replaced before the player's data is asked for: if that second request fails,
                // the new title data stays beside the old player records.
                titleDataResult = answer.Data;
                GetAllPlayerData(onComplete, onFail);
            },
            error =>
            {
                Log.Info(Joined(TitleDataError, error.Report));
                onFail?.Invoke(Joined(TitleDataError, error.Report));
            });
    }

    public void GetTitleData(string key, Action<string>? onComplete, Action<string>? onFail = null)
    {
        // Without a sign-in neither callback runs, so a caller can't count on an answer.
        if (!IsSignedIn)
        {
            return;
        }

        // A key stored with a null value counts as missing too.
        if (titleDataResult.GetValueOrDefault(key) is { } json)
        {
            onComplete?.Invoke(json);
        }
        else
        {
            Log.Info($"{TitleDataError} No Title Data: {key}");
            onFail?.Invoke(NoData);
        }
    }

    public void GetPlayerData(string key, Action<string>? onComplete, Action<string>? onFail = null)
    {
        if (!IsSignedIn)
        {
            return;
        }

        if (playerDataResult.TryGetValue(key, out var record))
        {
            onComplete?.Invoke(record.Value);
        }
        else
        {
            onFail?.Invoke(NoData);
        }
    }

    public void SetPlayerData(string key, string json, Action? onComplete = null, Action? onFail = null) =>
        SetPlayerData(new Dictionary<string, string> { [key] = json }, onComplete, onFail);

    /// <summary>Writes several keys, all or none.</summary>
    public void SetPlayerData(Dictionary<string, string> data, Action? onComplete = null, Action? onFail = null)
    {
        // Nothing is sent during a grant. The keys join the paying request, where a later write to
        // the same key replaces the earlier one, and onComplete waits for that request to succeed.
        // onFail is not kept: a failure reaches only the handler given to SendWithCredit.
        if (gathering is not null)
        {
            gathering.Write(data, onComplete);
            return;
        }

        Request(
            "PlayFab: Updating Player Data..",
            Operations.UpdateUserData,
            new UpdateUserDataRequest(data),
            Succeeds<Empty>("PlayFab: Successfully updated Player Data", onComplete),
            Fails("PlayFab: Got error setting Player Data", onFail));
    }

    public void RemovePlayerData(string key, Action? onComplete = null, Action? onFail = null)
    {
        // Goes out as a request of its own even during a grant, as only SetPlayerData looks at the
        // gathering.
        var request = new UpdateUserDataRequest(KeysToRemove: [key]);
        Send(Operations.UpdateUserData, request, _ => onComplete?.Invoke(), Fails("", onFail));
    }

    private void GetAllPlayerData(Action? onComplete, Action<string>? onFail)
    {
        Request(
            "PlayFab: Getting Player Data..",
            Operations.GetUserData,
            new GetUserDataRequest(playFabID),
            answer =>
            {
                if (answer.Data is null)
                {
                    // The previous records stay in place, and the caller gets the same marker as
                    // for a missing key, not an error report.
                    onFail?.Invoke(NoData);
                    return;
                }

                playerDataResult = answer.Data;
                onComplete?.Invoke();
            },
            error =>
            {
                Log.Info(Joined(PlayerDataError, error.Report));
                onFail?.Invoke(error.Report);
            });
    }
}
