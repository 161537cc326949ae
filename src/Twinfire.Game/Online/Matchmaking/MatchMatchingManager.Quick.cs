namespace Twinfire.Game.Online;

public sealed partial class MatchMatchingManager
{
    private const int ShortestSearchSeconds = 1;
    private const int LongestSearchSeconds = 3;

    private bool isSearching;

    /// <summary>Joins an open room of the current map and mode, or else plays offline against bots.</summary>
    /// <param name="isOffline">Skips the search, and cannot be cancelled.</param>
    public void QuickMatch(bool isShowLoadingAlert, bool isOffline)
    {
        if (isShowLoadingAlert)
        {
            DialogController.ShowLoadingAlertDialog(Localization.Get("Finding Match"), !isOffline, CancelSearch);
        }

        isSearching = true;
        CancelTimers();
        After(Chance.Range(ShortestSearchSeconds, LongestSearchSeconds + 1), isOffline ? PlayOffline : Search);
    }

    private void CancelSearch()
    {
        // The alert takes a moment to close, in which the match may have started.
        if (isSearching)
        {
            isSearching = false;
            CancelTimers();
            Network.Disconnect();
        }
    }

    private void Search() => RoomManager.Instance.JoinRoom(
        MatchController.currentMapID,
        MatchController.currentGameMode,
        ignorePlayingRoom: false,
        StartFoundMatch,
        PlayOffline);

    private void PlayOffline()
    {
        Network.Disconnect();
        Rooms.IsOffline = true;

        RoomManager.Instance.CreateRoom(
            MatchController.currentMapID,
            MatchController.currentGameMode,
            password: "",
            maxPlayers: -1,
            currentPlayers: MatchDataController.Instance.baseData.MaxPlayers,
            isVisible: true,
            StartFoundMatch,
            ReportRefusedCreation);
    }

    private void StartFoundMatch()
    {
        isSearching = false;
        StartAsParticipant(withStartBots: true);
    }
}
