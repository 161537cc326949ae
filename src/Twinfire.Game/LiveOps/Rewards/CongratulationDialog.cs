/*
 * Switches on the panel that matches the kind of gain and fills it. Frags, gemstones and listed
 * rewards come from the list handed to Set, while the two level panels read the current level from
 * its data controller, so a level must be raised before Set is called. RewardPresenter derives the
 * type from a grant's first reward; VIPDataController opens the dialog itself for a new VIP level.
 */
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.LiveOps;

/// <summary>Shows the player a gain: rewards, a new level, frags or a gemstone.</summary>
public sealed class CongratulationDialog : DialogController
{
    public readonly AssignObjects assignObjects = new();

    public Type type;
    public List<RewardData> listReward = [];

    public enum Type
    {
        GotReward,
        LevelUp,
        VIPLevelUp,
        GotWeaponFrags,
        GotGemstone,
    }

    /// <param name="listReward">Frags and gemstones show only the first; the two levels need none.</param>
    public void Set(Type type, List<RewardData>? listReward)
    {
        (this.type, this.listReward) = (type, listReward ?? []);
        AudioController.Instance.PlaySound("snd_congratulation");

        foreach (var (panelType, panel) in assignObjects.panels)
        {
            // Visits each panel, so the one left by an earlier Set is switched off as the new one
            // comes on.
            panel.SetActive(panelType == type);
        }

        switch (type)
        {
            case Type.GotReward:
                ListRewards();
                break;
            case Type.LevelUp:
                assignObjects.level.Value = $"{CharacterDataController.Instance.currentCharacterData.Level}";
                break;
            case Type.VIPLevelUp:
                assignObjects.vipLevel.Value = $"{VIPDataController.Instance.dataOnServer.CurrentVIP}";
                break;
            case Type.GotWeaponFrags:
                // Needs at least one reward, as the gemstone case does: a null list has become an
                // empty one by now, and index 0 would throw.
                assignObjects.fragsIcon.Set(
                    this.listReward[0].RewardID, showDetail: true, this.listReward[0].Quantity, scale: 1);
                break;
            case Type.GotGemstone:
                assignObjects.gemstoneInDetail.Set(this.listReward[0].RewardID, isHorizontal: false, onClick: null);
                break;
        }
    }

    protected override void OnAwake() => animator.UsesRealTime = true;

    private void ListRewards()
    {
        // Emptied first, or a second Set would add its cells to those of the first.
        assignObjects.listRewardRoot.DestroyChildren();

        foreach (var reward in listReward)
        {
            var cell = Extension.AddChild(assignObjects.listRewardRoot, "RewardItemBig").GetInChildren<RewardItem>()!;
            // No background, but with the quantity. ShowName must follow, since it names the
            // reward that Set stores in the cell.
            cell.Set(reward, false, true);
            cell.ShowName();
        }
    }

    public sealed class AssignObjects
    {
        public readonly Dictionary<Type, SceneObject> panels = [];

        public SceneObject listRewardRoot = null!;
        public FragsIcon fragsIcon = null!;
        public GemstoneInDetailController gemstoneInDetail = null!;
        public Text level = null!;
        public Text vipLevel = null!;
    }
}
