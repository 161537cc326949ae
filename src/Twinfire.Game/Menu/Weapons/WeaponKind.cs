/*
 * Lets one set of weapon screens serve both guns and second weapons: a screen is given a kind and
 * asks it for the armory, stand, panels and names it needs. Templates, frags ids and dialog names
 * are built from Name, so it must match them letter for letter. The scene's objects are looked up
 * at each read and not stored, so a kind can outlive a scene.
 */
namespace Twinfire.Game.Menu;

/// <summary>All that differs between the screens for guns and those for second weapons.</summary>
public abstract class WeaponKind
{
    /// <summary>
    /// The class behind it is private, so this is the only way for other code to reach the gun
    /// kind.
    /// </summary>
    public static WeaponKind Gun { get; } = new Guns();

    public static WeaponKind SecondWeapon { get; } = new SecondWeapons();

    /// <summary>The word that the kind's templates, terms, ids and camera states are built from.</summary>
    public abstract string Name { get; }

    public abstract IArmory Armory { get; }

    public abstract WeaponTutorial Tutorial { get; }

    public abstract ShowStand Stand { get; }

    /// <summary>
    /// Null while the current world has no such panel, so callers must allow for that or be sure
    /// that it exists.
    /// </summary>
    public abstract WeaponPanelController? Panel { get; }

    public abstract FragsPanel? FragsPanel { get; }

    /// <summary>
    /// A key and not the text itself: the panel translates it for the status line while the weapon
    /// charges.
    /// </summary>
    public abstract string ChargingTerm { get; }

    /// <summary>
    /// For guns this gives "GunPanel/ListGunItem".
    /// </summary>
    public string ListItemTemplate => $"{Name}Panel/List{Name}Item";

    public string ValueItemTemplate => $"{Name}ValueItem";

    public string FragsBoxTemplate => $"{Name}FragsBox";

    protected abstract string SpeedTerm { get; }

    /// <summary>Bullets for a gun's rate of fire; a swing for a blade's.</summary>
    public abstract string SpeedIcon { get; }

    /// <summary>
    /// A gun with the id "X" has the frags id "GunFrags_X".
    /// </summary>
    public string FragsOf(string weaponID) => $"{Name}Frags_{weaponID}";

    /// <summary>
    /// Speed is the one stat whose title depends on the kind. The others use their enum name as the
    /// term, so renaming a member of WeaponStat changes the term as well.
    /// </summary>
    public string TermOf(WeaponStat stat) => stat == WeaponStat.Speed ? SpeedTerm : stat.ToString();

    public abstract void ScheduleFreeBoxReminders();

    private sealed class Guns : WeaponKind
    {
        public override string Name => "Gun";

        public override IArmory Armory => GunDataController.Instance;

        public override WeaponTutorial Tutorial => WeaponTutorial.Guns;

        /// <summary>
        /// This goes through the hub, so it can only be read while the menu's hub exists.
        /// </summary>
        public override ShowStand Stand => UIMenuController.Instance.assignObjects.showRoot.Gun;

        public override WeaponPanelController? Panel => World.Current.Find<GunPanelController>();

        public override FragsPanel? FragsPanel => World.Current.Find<GetGunFragsPanel>();

        public override string ChargingTerm => "Upgrading";

        protected override string SpeedTerm => "Fire Rate";

        public override string SpeedIcon => "fire_rate";

        public override void ScheduleFreeBoxReminders() =>
            LocalNotificationController.Instance.SetOpenFreeGunFragsBoxNotification();
    }

    /// <summary>
    /// The counterpart of Guns, member for member: whatever is added as abstract above needs an
    /// answer in both. Its Name also has to fit the class names of its dialogs, such as
    /// BuySecondWeaponCompleteDialog.
    /// </summary>
    private sealed class SecondWeapons : WeaponKind
    {
        public override string Name => "SecondWeapon";

        public override IArmory Armory => SecondWeaponDataController.Instance;

        public override WeaponTutorial Tutorial => WeaponTutorial.SecondWeapons;

        public override ShowStand Stand => UIMenuController.Instance.assignObjects.showRoot.SecondWeapon;

        public override WeaponPanelController? Panel => World.Current.Find<SecondWeaponPanelController>();

        public override FragsPanel? FragsPanel => World.Current.Find<GetSecondWeaponFragsPanel>();

        public override string ChargingTerm => "Breakthroughing";

        protected override string SpeedTerm => "Attack Speed";

        public override string SpeedIcon => "attack_speed";

        public override void ScheduleFreeBoxReminders() =>
            LocalNotificationController.Instance.SetOpenFreeSecondWeaponFragsBoxNotification();
    }
}
