/*
 * Lets the player choose a level and a difficulty, then starts the match alone or after a wait for
 * a team. Every choice ends in DifficultModeSelected, which stores the mode and redraws details,
 * rewards and difficulty buttons from currentLevelData and currentDifficultMode. OnShowDialog
 * builds the level buttons before it selects a level, because the redraw marks the chosen button.
 * Both ways into a match go through StopAtShop, which checks the energy, opens the shop and leaves
 * it a callback that leads to StartMatch.
 */
using static Twinfire.Catalogs.ZombieLevelCatalog;
using LevelData = Twinfire.Catalogs.ZombieLevelCatalog.BaseData.LevelData;

namespace Twinfire.Game.Zombie;

/// <summary>Where a zombie match begins. Its parameter, if it has one, is the id of the level to open on.</summary>
public sealed class ZombieMatchSelectionDialog : DialogController
{
    private const float SecondsToHint = 0.7f;
    private const float FragsScale = 0.65f;
    private const int SoonestTeam = 2;
    private const int LatestTeam = 4;

    public readonly AssignObjects assignObjects = new();

    private List<ZombieLevelSelectionButton> listZombieLevelSelectionButtons = [];
    private LevelData currentLevelData = null!;
    private DifficultMode currentDifficultMode;

    private static ZombieMatchDataController Levels => ZombieMatchDataController.Instance;

    /// <summary>
    /// The mode's number is the index, so the catalog has to list a level's difficulties in the
    /// order of DifficultMode. It is looked up on each read and so follows both fields.
    /// </summary>
    private LevelData.DetailData Difficulty => currentLevelData.ListDetailData[(int)currentDifficultMode];

    /// <summary>Shows a level at its easiest. An unknown id shows the first level.</summary>
    public void SelectLevel(string levelID)
    {
        currentLevelData = Levels.GetLevelDataByLevelID(levelID) ?? Levels.baseData.ListLevelData[0];
        DifficultModeSelected(DifficultMode.Easy);
    }

    /// <summary>Moves up or down the levels by the keys and the pad, stopping at either end.</summary>
    public void StepLevel(int steps)
    {
        var current = listZombieLevelSelectionButtons.FindIndex(button => button.LevelID == currentLevelData.LevelID);
        // With five levels and the last one current, a step of 1 gives 4 + 1 = 5, which is clamped
        // to 4. The last button is then pressed again, which also puts the difficulty back to
        // Easy.
        var next = Math.Clamp(current + steps, 0, listZombieLevelSelectionButtons.Count - 1);

        // Pressing the button, and not calling SelectLevel directly, moves the tutorial on just as
        // a click does.
        listZombieLevelSelectionButtons[next].OnClick();
    }

    /// <summary>Moves along the difficulties by the keys and the pad, stopping at either end.</summary>
    public void StepDifficulty(int steps) => DifficultModeSelected(
        (DifficultMode)Math.Clamp((int)currentDifficultMode + steps, 0, currentLevelData.ListDetailData.Count - 1));

    public void DifficultModeSelected(DifficultMode mode)
    {
        // Stored first, since the three methods below read it, two of them through Difficulty.
        currentDifficultMode = mode;
        SetLevelDetail();
        SetRewards();
        SetDifficultMode();
    }

    public void GoToSolo() => StopAtShop(Difficulty.EnergyRequireForSOLO, () => StartMatch(1));

    public void GoToFindTeam()
    {
        // The step stays current, by which the shop knows to point at its Go button.
        TutorialController.CheckAndHide(TutorialID.Tutorial_FindTeamInZombieMatch, resetCurrentTutorialID: false);

        // The wait is drawn inside the callback, so the search and its seconds begin when the shop
        // lets the player go on, not when this button is pressed.
        StopAtShop(Difficulty.EnergyRequireForTeam, () => TeamSearch.Start(
            Chance.Range(SoonestTeam, LatestTeam + 1), () => StartMatch(Levels.baseData.MaxPlayersInTeam)));
    }

    protected override void OnShowDialog()
    {
        // Has to come before SelectLevel: the redraw walks this list to set the borders, and
        // StepLevel finds its place in it.
        listZombieLevelSelectionButtons = Rows<ZombieLevelSelectionButton>.Fill(
            assignObjects.levelSelectionButtonGrid,
            Levels.baseData.ListLevelData,
            (button, level) => button.Set(level));

        SelectLevel(parameters.FirstOrDefault() ?? "");
        After(SecondsToHint, CheckTutorial);
    }

    private static bool IsLocked(LevelData.DetailData difficulty) =>
        CharacterDataController.Instance.currentCharacterData.Level < difficulty.UnlockAtLevel;

    /// <summary>
    /// Without enough energy the shop doesn't open and onGo is dropped. Otherwise onGo is left to
    /// the shop, and the tutorial step is closed just before it runs.
    /// </summary>
    private static void StopAtShop(int energyCost, Action onGo)
    {
        if (!ZombieMatchController.HasEnergyFor(energyCost))
        {
            return;
        }

        ShopDialog.ShowBeforeMatch(() =>
        {
            // Go may be pressed while the shop is still opening, before its hint has taken over.
            if (TutorialController.currentTutorialID
                is TutorialID.Tutorial_FindTeamInZombieMatch or TutorialID.Tutorial_GoToMatch)
            {
                TutorialController.HideCurrentTutorial();
                TutorialController.DoneTutorial(TutorialID.Tutorial_FindTeamInZombieMatch);
            }

            onGo();
        });
    }

    private void CheckTutorial()
    {
        // A player who was quicker than the hint is past it already.
        var isAhead = TutorialController.currentTutorialID
            is TutorialID.Tutorial_FindTeamInZombieMatch or TutorialID.Tutorial_GoToMatch;

        if (!isAhead && !TutorialController.CheckTutorialDone(TutorialID.Tutorial_FindTeamInZombieMatch))
        {
            TutorialController.Show(TutorialID.Tutorial_SelectZombieLevel);
        }
    }

    private void SetLevelDetail()
    {
        var id = currentLevelData.LevelID;
        var difficultyButton = assignObjects.difficultModeButtons[(int)currentDifficultMode];

        assignObjects.levelName.Term = $"{id}_Name";
        // The enum's name serves as the localization term, so renaming a DifficultMode value also
        // changes which text is looked up.
        assignObjects.currentDifficult.Term = $"{currentDifficultMode}";
        assignObjects.currentDifficult.Color = difficultyButton.title.Color;
        assignObjects.levelBG.Show($"{id}_Feature");
        assignObjects.maxTime.Value = Master.ConvertSecondsToMinutes(Difficulty.LimitTime);
        listZombieLevelSelectionButtons.ForEach(button => button.borderSelected.SetActive(button.LevelID == id));

        // The start buttons and the lock panel take opposite values of one test, so one of them
        // shows at a time. This is what keeps a locked difficulty from being started here.
        assignObjects.buttons.SetActive(!IsLocked(Difficulty));
        assignObjects.lockPanel.SetActive(IsLocked(Difficulty));
        assignObjects.unlockAtLevel.Value = $"{Difficulty.UnlockAtLevel}";
        assignObjects.energyRequireForSOLO.Value = $"{Difficulty.EnergyRequireForSOLO}";
        assignObjects.energyRequireForTeam.Value = $"{Difficulty.EnergyRequireForTeam}";
    }

    private void SetDifficultMode()
    {
        // Walks the level's difficulties and not the buttons, so a level may have fewer than
        // three, but a fourth would run past the end of the button array.
        foreach (var (index, difficulty) in currentLevelData.ListDetailData.Index())
        {
            var button = assignObjects.difficultModeButtons[index];
            button.lockIcon.SetActive(IsLocked(difficulty));
            button.activeIcon.SetActive(index == (int)currentDifficultMode);
        }
    }

    private void SetRewards()
    {
        var table = Difficulty.bonusRewardsWhenComplete.RandomPickRewards.ListRewardDetail;
        var ids = table.ConvertAll(row => row.RewardID);

        // The rewards are rebuilt at each change of level or difficulty. Without this the icons of
        // earlier choices would pile up.
        assignObjects.rewardGrid.DestroyChildren();

        // FindLast gives null when no id matches, and the pattern then skips the box. If several
        // match, the last one in the table is shown.
        if (ids.FindLast(id => id.Contains("GunFragsBox")) is { } gunBox)
        {
            AddFrags(GunDataController.Instance.GetListFragsInGunFragsBox(gunBox));
        }

        if (ids.FindLast(id => id.Contains("SecondWeaponFragsBox")) is { } bladeBox)
        {
            AddFrags(SecondWeaponDataController.Instance.GetListFragsInSecondWeaponFragsBox(bladeBox));
        }

        // An id is expected in four parts with numbers in the last two: "Gemstone_A_2_5" would
        // become the name "Gemstone_A" with levels 2 to 5. Fewer parts, or a part that isn't a
        // whole number, would throw.
        foreach (var fields in ids.Where(id => id.Contains("Gemstone")).Select(id => id.Split('_')))
        {
            Extension.AddChild(assignObjects.rewardGrid, nameof(GemstoneIcon)).GetInChildren<GemstoneIcon>()!
                .SetGemstoneLevelInRange($"{fields[0]}_{fields[1]}", int.Parse(fields[2]), int.Parse(fields[3]));
        }
    }

    private void AddFrags(IEnumerable<string> fragsIDs)
    {
        foreach (var id in fragsIDs)
        {
            Extension.AddChild(assignObjects.rewardGrid, nameof(FragsIcon)).Require<FragsIcon>()
                .Set(id, showDetail: false, quantity: 1, FragsScale);
        }
    }

    /// <summary>
    /// The choice travels in static fields, which are filled before Load is called. Zombies also
    /// read maxPlayer when they scale their health, so the 1 passed for a solo match adds nothing
    /// to it.
    /// </summary>
    private void StartMatch(int maxPlayers)
    {
        ZombieMatchController.levelID = currentLevelData.LevelID;
        ZombieMatchController.difficultMode = currentDifficultMode;
        ZombieMatchController.maxPlayer = maxPlayers;
        Master.currentGameMode = Master.GameMode.Zombie;
        ZombieMatchController.Load(currentLevelData, isSilent: true);
    }

    public sealed class AssignObjects
    {
        /// <summary>
        /// Indexed by the number of the DifficultMode, so the order here has to match the enum and
        /// the catalog's lists.
        /// </summary>
        public readonly DifficultModeButton[] difficultModeButtons = [new(), new(), new()];

        public SceneObject levelSelectionButtonGrid = null!;
        public Text levelName = null!;
        public Text currentDifficult = null!;
        public Image levelBG = null!;
        public Text maxTime = null!;
        public SceneObject rewardGrid = null!;
        public SceneObject buttons = null!;
        public SceneObject lockPanel = null!;
        public Text unlockAtLevel = null!;
        public Text energyRequireForSOLO = null!;
        public Text energyRequireForTeam = null!;
    }

    public sealed class DifficultModeButton
    {
        /// <summary>Its colour is the difficulty's.</summary>
        public Text title = null!;

        public SceneObject activeIcon = null!;
        public SceneObject lockIcon = null!;
    }
}
