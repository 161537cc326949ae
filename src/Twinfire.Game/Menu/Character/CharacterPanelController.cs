/*
 * Shows the character's progress and stats and spends points on them. Set fills the whole panel on
 * start and again when experience or a skin is granted, while SetCharacterInfo refreshes only the
 * figures after a point is spent or the panel is shown. The values are read from
 * CharacterDataController each time, so data must be changed before a refresh is called. The
 * tutorial runs from CheckTutorial through SpendPoint to ShowWayHome.
 */
using static Twinfire.Game.GameData.CharacterDataController;

namespace Twinfire.Game.Menu;

/// <summary>The character's level and stats, on which points are spent, and its skins.</summary>
public sealed partial class CharacterPanelController : MenuPanel
{
    private const float SecondsToHomeHint = 0.6f;

    /// <summary>
    /// Matched to valueItems by position, so both must keep the same order. A new stat needs a row
    /// there too, as Zip stops at the shorter list without a word.
    /// </summary>
    private static readonly (string Term, UpgradeableTypes Type)[] Stats =
    [
        ("Health", UpgradeableTypes.Health),
        ("Armor", UpgradeableTypes.Armor),
        ("Move Speed", UpgradeableTypes.MoveSpeed),
        ("Dodge", UpgradeableTypes.Dodge),
    ];

    public readonly AssignObjects assignObjects = new();

    private static CharacterDataController Characters => CharacterDataController.Instance;

    private static UIMenuController Hub => UIMenuController.Instance;

    private static ShowStand Stand => Hub.assignObjects.showRoot.Character;

    /// <summary>
    /// SelectEquipped searches the skin rows, so the list has to be built before it.
    /// </summary>
    public void Set()
    {
        SetCharacterInfo();
        SetListCharacterSkins();
        SelectEquipped();
    }

    public void SetCharacterInfo()
    {
        var (character, progress) = (Characters.currentCharacterData, Characters.dataOnServer);

        assignObjects.txtCharacterName.Value = character.Name;
        assignObjects.txtLevel.Value = $"{character.Level}";
        // The cast makes this a float division: 50 of 200 fills 0.25 of the bar.
        assignObjects.imgEXP.Fill = (float)character.CurrentEXP / character.MaxEXP;
        assignObjects.txtPoints.Value = $"{progress.Points}";
        assignObjects.maxLevelAlert.SetActive(progress.Level >= Characters.baseData.MaxLevel);

        foreach (var (row, (term, type)) in assignObjects.valueItems.Zip(Stats))
        {
            row.Set(term, character.Stat(type), type);
        }
    }

    public void SpendPoint(UpgradeableTypes type)
    {
        // Checked here as well as on the buttons, so that no call can spend a point that is not
        // there.
        if (Characters.dataOnServer.Points < 1)
        {
            return;
        }

        if (TutorialController.currentTutorialID == TutorialID.Tutorial_UpgradeCharacterPoint)
        {
            TutorialController.HideCurrentTutorial(setToDone: true);
            // The hint comes after a delay in which the player may leave, which is why ShowWayHome
            // tests IsShown again.
            After(SecondsToHomeHint, ShowWayHome);
        }

        AudioController.Instance.PlaySound("snd_upgraded");
        Stand.PlayEffect("Eff_UpgradeCharacter", scale: 0.7f);
        // The points and stats shown come from the data, so the upgrade has to precede the
        // refresh.
        Characters.UpgradeValue(type);
        SetCharacterInfo();
    }

    public override void CheckTutorial()
    {
        // Moves the tutorial on only from the step that led here; at any other step, opening the
        // panel shows no hint.
        if (TutorialController.currentTutorialID == TutorialID.Tutorial_ShowCharacterManager)
        {
            TutorialController.Show(TutorialID.Tutorial_UpgradeCharacterPoint);
        }
    }

    protected override void OnStarted()
    {
        // Heard from start until destruction, so grants made while the panel is closed reach it
        // too. OnDestroyed has to undo this, or the controller would go on calling a destroyed
        // panel.
        RewardDataController.Instance.Granted += OnGranted;
        Set();
    }

    /// <summary>
    /// Goes through Existing, which may be null, in which case there is nothing to unsubscribe
    /// from.
    /// </summary>
    protected override void OnDestroyed() => RewardDataController.Existing?.Granted -= OnGranted;

    // Weapons and gemstones change the stats too, and are changed while this panel is closed.
    protected override void OnShown() => SetCharacterInfo();

    private void ShowWayHome()
    {
        if (IsShown && UIMenuController.CheckTutorial(isShowTutorial: false))
        {
            TutorialController.Show(TutorialID.Tutorial_BackToHomeMenu);
        }
    }

    private void OnGranted(RewardCatalog.RewardData reward)
    {
        // Other rewards are ignored here. Set also rebuilds the skin rows and goes back to the
        // worn skin, so a skin being browsed loses its selection.
        if (reward.Kind is RewardKind.EXP or RewardKind.CharacterSkin)
        {
            Set();
        }
    }

    public sealed class AssignObjects
    {
        public Text txtCharacterName = null!;
        public Text txtLevel = null!;
        public SceneObject maxLevelAlert = null!;
        public Image imgEXP = null!;
        public Text txtPoints = null!;

        /// <summary>For health, armor, move speed and dodge.</summary>
        public List<CharacterValueItem> valueItems = [];

        public Text txtSkinName = null!;
        public Text txtSkinBonus = null!;
        public Text txtCharacterSkinPrice = null!;
        public SceneObject btnBuyCharacterSkin = null!;
        public SceneObject btnUseCharacterSkin = null!;
        public SceneObject btnCharacterSkinUsed = null!;
    }
}
