namespace Twinfire.Game.Online;

/// <summary>Where a PvP match begins: a mode, a map, and three ways in. It opens on the random choices.</summary>
public sealed class GoToBattleDialog : DialogController
{
    /// <summary>Entry 0 of the maps is the random choice.</summary>
    private const int FirstMatchMap = 1;

    public SceneObject listGameModeRoot = null!;
    public SceneObject listMapRoot = null!;
    public ScrollGlide mapScroll = null!;
    public ButtonController previousMapButton = null!;
    public ButtonController nextMapButton = null!;
    public Text txtEnergyRequire = null!;

    public List<ListGameModeItem> listGameModeItem = [];
    public List<ListMapItem> listMapItems = [];
    public int currentSelectedMapItemIndex;

    private static MatchCatalog.BaseData Catalog => MatchDataController.Instance.baseData;

    public void SetSelectedGameMode(string gameModeID)
    {
        listGameModeItem.ForEach(row => row.SetSelected(row.gameModeData.ID == gameModeID));
        MatchController.currentGameMode = Enum.Parse<MatchCatalog.GameMode>(gameModeID);
    }

    /// <summary>Moves along the mode tabs by the keys and the pad, wrapping round at either end.</summary>
    public void StepGameMode(int steps)
    {
        var count = listGameModeItem.Count;
        var current = listGameModeItem.FindIndex(row => row.gameModeData.ID == $"{MatchController.currentGameMode}");
        var next = ((current + steps) % count + count) % count;

        listGameModeItem[next].OnClick();
    }

    public void SetSelectedMap(string mapID) => SetSelectedMap(GetMapItemIndex(mapID));

    /// <summary>An index beyond either end changes nothing.</summary>
    public void SetSelectedMap(int mapIndex)
    {
        if (listMapItems.ElementAtOrDefault(mapIndex) is { } selected)
        {
            currentSelectedMapItemIndex = mapIndex;
            listMapItems.ForEach(row => row.SetSelected(row == selected));
            mapScroll.To(selected.Object);
            MatchController.currentMapID = selected.mapData.ID;

            // The arrows do not wrap round, so at either end one of them goes grey.
            previousMapButton.Enable(mapIndex > 0);
            nextMapButton.Enable(mapIndex < listMapItems.Count - 1);
        }
    }

    public ListMapItem? GetMapItemByID(string mapID) => listMapItems.Find(row => row.mapData.ID == mapID);

    public int GetMapItemIndex(string mapID) => Math.Max(0, listMapItems.FindIndex(row => row.mapData.ID == mapID));

    public void NextMap() => SetSelectedMap(currentSelectedMapItemIndex + 1);

    public void PrevMap() => SetSelectedMap(currentSelectedMapItemIndex - 1);

    public void QuickMatchButtonOnClick()
    {
        ShopDialog.ShowBeforeMatch(StartQuickMatch);

        // The step stays current, by which the shop knows to point at its Go button.
        TutorialController.CheckAndHide(TutorialID.Tutorial_FindMatch, resetCurrentTutorialID: false);
    }

    public void CreateMatch() => Show<CreateMatchDialog>();

    public void JoinMatch() => Show<JoinMatchDialog>();

    protected override void OnShowDialog()
    {
        MatchMatchingManager.mapSelected = RoomManager.RandomMap;
        MatchMatchingManager.gameModeSelected = MatchCatalog.GameMode.Random;
        txtEnergyRequire.Value = $"{Catalog.EnergyRequire}";

        listGameModeItem =
            Rows<ListGameModeItem>.Fill(listGameModeRoot, Catalog.listGameMode, (row, mode) => row.Set(mode));
        listMapItems = Rows<ListMapItem>.Fill(listMapRoot, Catalog.listMap, (row, map) => row.Set(map));

        SetSelectedGameMode(Catalog.listGameMode[0].ID);
        SetSelectedMap(0);
    }

    /// <summary>The match that the tutorial leads to is always the same one, against bots.</summary>
    private static void StartQuickMatch()
    {
        // A quick second click can press Go while the shop is still opening, before its hint has taken over.
        var isFirstMatch = TutorialController.currentTutorialID
            is TutorialID.Tutorial_FindMatch or TutorialID.Tutorial_GoToMatch;

        if (isFirstMatch)
        {
            TutorialController.HideCurrentTutorial();
            TutorialController.DoneTutorial(TutorialID.Tutorial_FindMatch);
            MatchController.currentMapID = Catalog.listMap[FirstMatchMap].ID;
            MatchController.currentGameMode = MatchCatalog.GameMode.FreeKilling;
        }

        MatchMatchingManager.Instance.QuickMatch(isShowLoadingAlert: true, isOffline: isFirstMatch);
    }
}
