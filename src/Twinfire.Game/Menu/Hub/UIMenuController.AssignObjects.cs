/*
 * Holds the scene references of the menu's hub: the sliding bars, the camera, the texts and icons
 * of the header, and the stands with their panels. The fields that start without a value must be
 * filled before the hub's methods use them. Navigation goes by panels.current, which changes as
 * the player opens a panel and returns.
 */
namespace Twinfire.Game.Menu;

public sealed partial class UIMenuController
{
    /// <summary>
    /// Upper, Middle and Bottom are 0, 1 and 2 and serve as indexes into the array in ShowUI, so
    /// the two orders must agree. All is -1, no valid index, and is handled before the array is
    /// read.
    /// </summary>
    public enum UIPart
    {
        All = -1,
        Upper,
        Middle,
        Bottom,
    }

    public sealed class AssignObjects
    {
        public readonly Panels panels = new();
        public readonly ShowRoot showRoot = new();
        public readonly CharacterInfo characterInfo = new();

        public SlidingView upperUI = null!;
        public SlidingView middleUI = null!;
        public SlidingView bottomUI = null!;

        /// <summary>Carries the camera from pose to pose.</summary>
        public CameraDolly camera = null!;

        /// <summary>Plays the close-ups of a breakthrough, on top of the pose.</summary>
        public Animator animatorCamera = null!;
        /// <summary>
        /// The pose to which GoToHome sends the camera back.
        /// </summary>
        public SceneObject OriginalPos = null!;

        public SceneObject characterBaseInfo = null!;
        public SceneObject settingButton = null!;
        public SceneObject titleRoot = null!;
        public Text titlePanel = null!;
        public Text vipLevel = null!;
        public Text gem = null!;
        public Text gold = null!;

        public Image energyBar = null!;
        public Text energyValue = null!;
        public Text energyTimeRemaininRecharge = null!;
        public SceneObject energyAddButtonIcon = null!;
        public ButtonController energyButton = null!;

        /// <summary>
        /// Shows only while the character panel is open; ShowHomeHeader decides it.
        /// </summary>
        public SceneObject changeDefaultWeaponRoot = null!;
        public SceneObject changeDefaultWeaponGunIcon = null!;
        public SceneObject changeDefaultWeaponSecondWeaponIcon = null!;

        public SceneObject firstTopUpButton = null!;
        public SceneObject todayPackButton = null!;
        public SceneObject freeGemButton = null!;

        /// <summary>
        /// Open sets current before the camera leaves, and GoToHome clears it only after the camera
        /// is back, so it is not null during either journey.
        /// </summary>
        public sealed class Panels
        {
            public MenuPanel gun = null!;
            public MenuPanel secondWeapon = null!;
            public MenuPanel character = null!;

            /// <summary>Null on the home view.</summary>
            public MenuPanel? current;
        }

        public sealed class CharacterInfo
        {
            public Image characterIcon = null!;
            public Text characterName = null!;
            public Text characterLevel = null!;
            public Image characterEXPProgress = null!;
            public Image achievementRankIcon = null!;
        }

        public sealed class ShowRoot
        {
            public readonly ShowStand Character = new();
            public readonly ShowStand Gun = new();
            public readonly ShowStand SecondWeapon = new();
        }
    }
}
