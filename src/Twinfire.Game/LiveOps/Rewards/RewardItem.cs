namespace Twinfire.Game.LiveOps;

/// <summary>The cell that shows one reward, wherever rewards are listed.</summary>
public class RewardItem : Component
{
    /// <summary>The side of a cell that stands in a row of a list.</summary>
    public const float SmallSide = 60;

    /// <summary>The quantity's size in a small cell, where the usual one would hide most of the icon.</summary>
    private const float SmallQuantitySize = 15;

    public RewardCatalog.RewardData rewardData = new();
    public Image bg = null!;
    public Text txtQuantity = null!;

    /// <summary>The chip that carries the quantity, shown or hidden with it.</summary>
    public SceneObject quantityRoot = null!;

    /// <summary>For every kind of reward but frags and gemstones, which have icons of their own.</summary>
    public Image icon = null!;

    public Text buffValue = null!;
    public SceneObject buffRoot = null!;

    /// <summary>Only in the large cell, and shown only where the player is told what was won.</summary>
    public Text? txtName;

    public FragsIcon fragsIcon = null!;
    public GemstoneIcon gemstoneIcon = null!;

    /// <summary>Replaces the list's children with a full cell for each reward.</summary>
    public static void Fill(SceneObject list, IEnumerable<RewardCatalog.RewardData> rewards, float side) =>
        Rows<RewardItem>.Fill(list, rewards, (cell, reward) =>
        {
            cell.Object.Sized(side);

            if (side <= SmallSide)
            {
                cell.txtQuantity.FontSize = SmallQuantitySize;
            }

            cell.Set(reward, isShowBG: true, isShowQuantity: true);
        });

    public void Set(RewardCatalog.RewardData rewardData, bool isShowBG, bool isShowQuantity)
    {
        var (id, kind) = (rewardData.RewardID, rewardData.Kind);
        var isFrags = kind is RewardKind.GunFrags or RewardKind.SecondWeaponFrags;
        var gemstone = kind == RewardKind.Gemstone ? GemstoneIds.Split(id) : null;

        this.rewardData = rewardData;
        txtQuantity.Value = $"{rewardData.Quantity}";
        quantityRoot.SetActive(isShowQuantity);
        bg.Object.SetActive(isShowBG);
        fragsIcon.Object.SetActive(isFrags);
        gemstoneIcon.Object.SetActive(gemstone is not null);
        icon.Object.SetActive(!isFrags && gemstone is null);
        buffValue.Value = BuffPercent(rewardData);
        buffRoot.SetActive(buffValue.Value.Length > 0);

        if (isFrags)
        {
            fragsIcon.Set(id, showDetail: false, rewardData.Quantity, scale: 1);
        }
        else if (gemstone is var (kindID, level))
        {
            gemstoneIcon.Set(kindID, level);
        }
        else
        {
            icon.Sprite = kind is RewardKind.Unknown or RewardKind.Gemstone ? null : Sprite.Named($"{id}_Icon");
        }
    }

    /// <summary>Names the reward under its cell.</summary>
    public void ShowName()
    {
        if (txtName is not null)
        {
            txtName.Value = RewardNames.Of(rewardData);
            txtName.Object.SetActive(true);
        }
    }

    private static string BuffPercent(RewardCatalog.RewardData reward) =>
        reward.Kind == RewardKind.BuffItem
        && ItemDataController.Instance.GetBuffItemDataByID(reward.RewardID)?.Parameters is [var percent, ..]
            ? $"{percent}%"
            : "";
}
