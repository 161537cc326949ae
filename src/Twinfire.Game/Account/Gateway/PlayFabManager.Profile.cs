/*
 * Reads and changes what identifies the player: profile, account info, display name and public
 * record, and asks for the server's time. Answers are stored in the public fields before the
 * caller's callback runs, so a callback can already read them. A name change takes two requests, a
 * check by UpdateDisplayName and then a write by ClaimDisplayName. Requests for the player's own
 * data depend on playFabID, which sign-in sets, or on the profile loaded here.
 */
namespace Twinfire.Game.Account;

public sealed partial class PlayFabManager
{
    /// <summary>The failure text of <see cref="UpdateDisplayName"/> when another player has the name.</summary>
    public const string NameTaken = "TAKEN";

    /// <summary>Empty until <see cref="GetPlayerProfile"/> has answered.</summary>
    public PlayerProfile playerProfile = new("");
    /// <summary>
    /// Null until GetUserAccountInfo has answered, and again after LogOut.
    /// </summary>
    public GetUserAccountInfoResult? userAccountInfo;

    /// <summary>The backend's time when it was last asked, in UTC.</summary>
    public DateTime serverTime;

    /// <summary>The name last passed to <see cref="UpdateDisplayName"/>, whether or not it was accepted.</summary>
    public string PlayerName = "";

    public void GetPlayerProfile(Action<GetPlayerProfileResult>? onComplete = null, Action? onFail = null)
    {
        Request(
            "PlayFab: Getting player profile...",
            Operations.GetPlayerProfile,
            new PlayerRequest(playFabID),
            answer =>
            {
                Log.Info("PlayFab: Get player profile success!..");
                playerProfile = answer.PlayerProfile;
                onComplete?.Invoke(answer);
            },
            _ => onFail?.Invoke());
    }

    public void GetUserAccountInfo(Action<GetUserAccountInfoResult>? onComplete = null, Action? onFail = null)
    {
        Request(
            "PlayFab: Getting User Account Info...",
            Operations.GetUserAccountInfo,
            new PlayerRequest(playFabID),
            answer =>
            {
                Log.Info("PlayFab: Get User Account Info success!..");
                userAccountInfo = answer;
                // The flag is only ever raised here: an answer without FacebookInfo leaves a true
                // set by LinkAccountToFacebook as it was. LogOut is what lowers it.
                isConnectedFacebook |= answer.UserInfo.FacebookInfo is not null;
                onComplete?.Invoke(answer);
            },
            error =>
            {
                if (onFail is not null)
                {
                    onFail();
                    Log.Error(error.Report);
                }
            });
    }

    /// <summary>Sets the name on the backend. The caller puts it into <see cref="playerProfile"/>.</summary>
    /// <param name="onFail">Given "TAKEN", "CANNOTGETPLAYERPROFILES" or "CANNOTUPDATEDISPLAYNAME".</param>
    public void UpdateDisplayName(string name, Action? onComplete = null, Action<string>? onFail = null)
    {
        PlayerName = name;

        Send(
            Operations.IsDisplayNameTaken,
            new DisplayNameRequest(name),
            answer =>
            {
                // A free name is not reserved by this check. If someone takes it before the claim
                // arrives, the backend can still refuse, and the caller then gets
                // "CANNOTUPDATEDISPLAYNAME" instead of NameTaken.
                if (answer.Taken)
                {
                    onFail?.Invoke(NameTaken);
                }
                else
                {
                    ClaimDisplayName(name, onComplete, onFail);
                }
            },
            _ => onFail?.Invoke("CANNOTGETPLAYERPROFILES"));
    }

    public void GetDateTime(Action<DateTime>? onComplete = null, Action? onFail = null)
    {
        Send(
            Operations.GetTime,
            Empty.Value,
            answer =>
            {
                // A snapshot that does not advance by itself, so a caller who needs the current
                // time has to ask again.
                serverTime = answer.Time;
                onComplete?.Invoke(answer.Time);
            },
            _ => onFail?.Invoke());
    }

    /// <summary>Writes keys of the signed-in player's public record.</summary>
    public void SetUserPublisherData(Dictionary<string, string> data, Action? onComplete = null, Action? onFail = null)
    {
        // The id comes from playerProfile, so GetPlayerProfile must have answered before this is
        // called. GetUserPublisherData differs: for the own record it uses playFabID, which is
        // known from sign-in on.
        Send(
            Operations.UpdatePublicRecord,
            new UpdateUserDataRequest(data, PlayFabId: playerProfile.PlayerId),
            Succeeds<Empty>("Complete setting Regular User Publisher Data", onComplete),
            Fails("Error setting Regular User Publisher Data", onFail));
    }

    /// <summary>Reads any player's public record; an empty id means the own. The answer always has its Data.</summary>
    public void GetUserPublisherData(string playerId, Action<GetUserDataResult>? onComplete, Action? onFail = null)
    {
        Send(
            Operations.GetPublicRecord,
            new GetUserDataRequest(string.IsNullOrEmpty(playerId) ? playFabID : playerId),
            answer =>
            {
                // An answer without Data counts as a failure, which is what lets onComplete read
                // Data without a null check.
                if (answer.Data is null)
                {
                    Log.Info("No SomeKey");
                    onFail?.Invoke();
                    return;
                }

                onComplete?.Invoke(answer);
            },
            Fails("Got error getting Regular Publisher Data:", onFail));
    }

    private void ClaimDisplayName(string name, Action? onComplete, Action<string>? onFail)
    {
        // Set again because another UpdateDisplayName may have run while the check was pending. If
        // "Ann" is asked for and then "Bob", the answer for "Ann" puts PlayerName back to "Ann",
        // the name now being claimed.
        PlayerName = name;

        Send(
            Operations.UpdateUserTitleDisplayName,
            new DisplayNameRequest(name),
            Succeeds<DisplayNameResult>("PlayFab: Update display name success", onComplete),
            error =>
            {
                onFail?.Invoke("CANNOTUPDATEDISPLAYNAME");
                Log.Info(Joined("PlayFab: Got error update display name", error.Message));
            });
    }
}
