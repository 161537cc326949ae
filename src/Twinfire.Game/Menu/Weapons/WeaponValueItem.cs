/*
 * Fills one row of a weapon's details and starts the upgrade of its stat. Set binds the row to a
 * stat and a weapon ID, which Upgrade reads later, so it must run before the button is pressed;
 * SetAbility writes text and binds nothing. Upgrade checks the limit and the gold, then hands
 * OnUpgraded to the armory as a callback, which celebrates, redraws the row and counts towards an
 * achievement.
 */
namespace Twinfire.Game.Menu;

/// <summary>A row of a weapon's details: one stat with the button that raises it, or the weapon's ability.</summary>
public sealed class WeaponValueItem(WeaponKind kind) : Component
{
    private const float EffectScale = 0.7f;
    private const float NextHintDelay = 0.7f;
    private const string BonusMarker = "[BonusValue]";

    private static readonly string[] BonusWords = ["Health", "Move Speed", "Armor", "Dodge"];

    /// <summary>By <see cref="WeaponStat"/>, and then the ability.</summary>
    private static readonly (Color Color, string Icon)[] Looks =
    [
        (0xff4545, "sword"),
        (0x36bd5e, "fire_rate"),
        (0x21d3e3, "crosshair"),
        (0xffaa3e, "critical"),
        (0xdf5aff, "star"),
    ];

    public readonly AssignObjects assignObjects = new();

    private string weaponID = "";
    private WeaponStat stat;

    private IArmory Armory => kind.Armory;

    /// <summary>
    /// The stat's number is the index, so the order of Looks must match WeaponStat, with the
    /// ability's look kept last for SetAbility.
    /// </summary>
    public static (Color Color, string Icon) LookOf(WeaponStat stat) => Looks[(int)stat];

    public void Set(WeaponStat stat, WeaponData weapon)
    {
        (this.stat, weaponID) = (stat, weapon.ID);

        var value = weapon.Of(stat);
        // A locked weapon does not count as at its limit, so its row shows the price with the
        // button disabled, and not the maximum sign.
        var isAtLimit = weapon.IsUnlocked && !Armory.Catalog.AllowsUpgrade(weapon, stat);

        // The speed icon depends on the kind of weapon. The with expression changes a copy, so the
        // shared table keeps its own icon.
        var look = stat == WeaponStat.Speed ? LookOf(stat) with { Icon = kind.SpeedIcon } : LookOf(stat);
        SetTitle(kind.TermOf(stat), look, isStat: true);
        // Breakthrough gains count as part of the base figure, and upgrades stand apart: a base of
        // 20, a breakthrough of 5 and an upgrade of 3 show as 25 and a gain of 3.
        assignObjects.txtBaseValue.Value = StatText.Of(value.Base + value.Breakthrough);
        assignObjects.txtBaseValue.Color = LookOf(stat).Color;
        assignObjects.txtUpgradeValue.Value = StatText.Gain(value.Upgrade);
        assignObjects.imgRating.Fill = Armory.GetRating(weaponID, stat);
        var upgrades = weapon.UpgradedTimes[(int)stat];
        assignObjects.upgradedTimes.Value = Localization.Format("Armory/Upgrade level", upgrades);

        assignObjects.upgradePrice.Value = $"{Armory.GetPriceForNextUpgrade(weaponID, stat)}";
        assignObjects.upgradeButton.Enable(weapon.IsUnlocked && !isAtLimit);
        assignObjects.priceRoot.SetActive(!isAtLimit);
        assignObjects.maxRoot.SetActive(isAtLimit);
    }

    public void SetAbility(WeaponData weapon)
    {
        SetTitle("Ability", Looks[^1], isStat: false);

        var text = AbilityOf(weapon).Replace("<greenValueColor>", GameContrants.Colors.Green_Hex);

        foreach (var (index, parameter) in weapon.OtherParameters.Index())
        {
            // The first parameter fills "<$parameter0>", the second "<$parameter1>", and so on. G7
            // keeps at most seven significant digits, so 0.30000001 reads 0.3.
            text = text.Replace($"<$parameter{index}>", $"{parameter:G7}");
        }

        assignObjects.valueContent.Value = text;
    }

    public void Upgrade()
    {
        // Comes before the checks, so the press itself completes the step, even if the limit or
        // the gold then stops the upgrade.
        TutorialController.CheckAndHide(kind.Tutorial.Upgrade, setToDone: true);

        // Asks with the weapon's present data, since the row may have been drawn from older
        // values.
        if (!Armory.Catalog.AllowsUpgrade(Armory.Find(weaponID)!, stat))
        {
            return;
        }

        // Gold equal to the price is enough.
        if (CurrencyController.Instance.Gold < Armory.GetPriceForNextUpgrade(weaponID, stat))
        {
            DialogController.Show<NotEnoughCurrencyDialog>([CurrencyCatalog.GOLDCODE]);
            return;
        }

        Armory.Upgrade(weaponID, stat, OnUpgraded);
    }

    private void OnUpgraded()
    {
        var panel = kind.Panel!;

        panel.Celebrate("snd_upgraded", "Eff_UpgradeCharacter", EffectScale);
        // Finds the weapon again, so that the row shows its level, price and limit after the
        // upgrade.
        Set(stat, Armory.Find(weaponID)!);
        AchievementDataController.Instance.IncreaseProgressAchievement($"Achievement_Upgrade{kind.Name}", 1);
        After(NextHintDelay, panel.CheckTutorial);
    }

    /// <summary>
    /// An ability text that holds the marker is itself the description: the marker is cut out and
    /// the known stat words are translated one by one. Any other ability is looked up by a term
    /// made from the kind's name and the weapon's ID.
    /// </summary>
    private string AbilityOf(WeaponData weapon) => weapon.Ability switch
    {
        WeaponBaseData.NoAbility => Localization.Get(WeaponBaseData.NoAbility),
        var bonus when bonus.Contains(BonusMarker) => BonusWords.Aggregate(
            bonus.Replace(BonusMarker, ""),
            (text, word) => text.Replace(word, Localization.Get(word))),
        _ => Localization.Get($"{kind.Name}Ability/{weapon.ID}_Ability"),
    };

    private void SetTitle(string term, (Color Color, string Icon) look, bool isStat)
    {
        assignObjects.txtTitle.Term = term;
        assignObjects.imgBgTitle.Color = look.Color;
        assignObjects.icon.Show(look.Icon);
        // The two sets of parts exclude each other, so one row can serve for a stat or for the
        // ability.
        assignObjects.valueContent.Object.SetActive(!isStat);
        Array.ForEach(assignObjects.statOnly, part => part.SetActive(isStat));
    }

    public sealed class AssignObjects
    {
        public Text txtTitle = null!;
        public Image imgBgTitle = null!;
        public Image icon = null!;
        public Text txtBaseValue = null!;
        public Text txtUpgradeValue = null!;
        public Image imgRating = null!;
        public Text upgradedTimes = null!;
        public Text upgradePrice = null!;
        public ButtonController upgradeButton = null!;
        public SceneObject priceRoot = null!;
        public SceneObject maxRoot = null!;
        public Text valueContent = null!;

        /// <summary>What the ability's row does without.</summary>
        public SceneObject[] statOnly = [];
    }
}
