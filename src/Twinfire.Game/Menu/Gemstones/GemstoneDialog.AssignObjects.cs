/*
 * Holds the scene references that the rest of the dialog reads and switches: the page and the bag
 * on the left, and the three views on the right. The fields start without a value, so they must be
 * filled before OnStarted runs, which builds the slots and shows the page.
 */
using static Twinfire.Catalogs.GemstoneCatalog;
using static Twinfire.Game.GameData.GemstoneDataController;

namespace Twinfire.Game.Menu;

public sealed partial class GemstoneDialog
{
    public sealed class AssignObjects
    {
        /// <summary>Each child of these holds one slot.</summary>
        public readonly Dictionary<GemstoneType, SceneObject> slotHolders = [];
        /// <summary>
        /// Pairs a label with the function that reads its figure, so that BackToTotalValues can
        /// refresh them in one loop.
        /// </summary>
        public readonly List<(Text Text, Func<TotalValuesGet, float> Total)> totals = [];

        public Text leftTitle = null!;
        public SceneObject page = null!;
        public SceneObject bag = null!;
        public SceneObject bagGrid = null!;
        public SceneObject showGemstoneBagButton = null!;
        public SceneObject showGemstonePageButton = null!;
        public SceneObject getGemstoneAlert = null!;
        public SceneObject upgradeGemstoneAlert = null!;

        public Text rightTitle = null!;
        public SceneObject backButton = null!;

        // These three are siblings, of which one shows at a time.
        public SceneObject totalValues = null!;
        public SceneObject listGemstoneToSet = null!;
        public SceneObject gemstoneDetail = null!;

        public Text totalScore = null!;
        public SceneObject cardsRoot = null!;
        public GemstoneInDetailController detailCard = null!;
        /// <summary>
        /// Shows for a gemstone that sits in a slot, where upgradeButton shows for one that does
        /// not.
        /// </summary>
        public SceneObject slotButtons = null!;
        public ButtonController upgradeButton = null!;
        public Text upgradeRequirement = null!;
    }
}
