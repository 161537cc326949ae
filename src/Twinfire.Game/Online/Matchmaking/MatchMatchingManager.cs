namespace Twinfire.Game.Online;

/// <summary>The ways from the menu into a PvP match: find one, create one, or join one by its id.</summary>
public sealed partial class MatchMatchingManager : Singleton<MatchMatchingManager>
{
    /// <summary>
    /// The settings key that is 1 while the match being started waits for its creator's Start button.
    /// </summary>
    public const string PrivateMatchKey = "PRIVATEMATCH";

    private const float LoadingScreenLinger = 2;

    private static readonly WorldLocal<string> MapSelected = new(() => RoomManager.RandomMap);
    private static readonly WorldLocal<MatchCatalog.GameMode> GameModeSelected = new();

    /// <summary>The map row last picked in the battle dialog.</summary>
    public static ref string mapSelected => ref MapSelected.Value;

    /// <summary>The mode row last picked in the battle dialog.</summary>
    public static ref MatchCatalog.GameMode gameModeSelected => ref GameModeSelected.Value;

    private static RoomClient Rooms => RoomClient.Current;

    private static PhotonNetworkManager Network => PhotonNetworkManager.Instance;

    public static void StartMatch(bool isPrivateMatch, bool isCreateAIFromStartMatch)
    {
        MatchController.useAI = Rooms.IsMaster && !isPrivateMatch;
        MatchController.isCreateAIFromStartMatch = isCreateAIFromStartMatch;
        Master.currentGameMode = Master.GameMode.Classic;

        var catalog = MatchDataController.Instance;
        var map = catalog.GetMapBaseDataByID(MatchController.currentMapID)!;
        var mode = catalog.GetGameModeBaseDataByID(MatchController.currentGameMode.ToString())!;

        LoadNetworkedLevel(
            map.ID,
            Localization.Get($"Maps/{map.Name}"),
            Localization.Get($"Gamemodes/{mode.Name}"),
            $"BG_{map.ID}",
            onLoadCompleted: null,
            LoadingScreenLinger,
            turnOffSound: true);
    }

    /// <summary>
    /// Loads a scene behind the loading screen. The room's traffic waits until the scene's views exist.
    /// </summary>
    public static void LoadNetworkedLevel(
        string levelName,
        string title,
        string description,
        string background,
        Action? onLoadCompleted,
        float bonusTime,
        bool turnOffSound)
    {
        Rooms.HoldUntilNextScene();
        LoadScene.Load(levelName, title, description, background, onLoadCompleted, bonusTime, turnOffSound);
    }

    /// <summary>
    /// A creator who left before pressing Start must not wait for that button in somebody else's match.
    /// </summary>
    private static void StartAsParticipant(bool withStartBots)
    {
        World.Current.Settings.SetInt(PrivateMatchKey, 0);
        StartMatch(isPrivateMatch: false, withStartBots);
    }

    private static void CloseAlert() => DialogController.CloseLoadingAlertDialog();

    private static void ReportFailure(string titleTerm, string contentTerm, Action? onConfirm = null)
    {
        CloseAlert();

        DialogController.ShowConfirmAlertDialog(
            Localization.Get(titleTerm),
            Localization.Get(contentTerm),
            onClickYesButton: onConfirm,
            yesButtonText: "OK");
    }
}
