using static Twinfire.Catalogs.RewardCatalog;

namespace Twinfire.Game.GameData;

public sealed partial class RewardDataController
{
    private const int HighestRoll = 100;

    /// <summary>Stops a box whose table leads back to itself.</summary>
    private const int DeepestNesting = 8;

    private int nesting;

    /// <summary>
    /// Draws from a table and grants nothing. Boxes, chests and "any item" come back as what they turned out to be.
    /// What a broken table cannot give is logged and left out.
    /// </summary>
    /// <param name="numberOfReward">0 lets the table decide.</param>
    public List<RewardData> GetRandomRewards(RandomRewardData randomRewardData, int numberOfReward = 0)
    {
        var count = numberOfReward == 0 ? PickOrNone(randomRewardData.NumberOfRewards) : numberOfReward;
        var rewards = new List<RewardData>();

        for (var i = 0; i < count; i++)
        {
            if (Draw(randomRewardData.ListRewardDetail) is { } reward)
            {
                rewards.Add(reward);
            }
        }

        return rewards;
    }

    /// <summary>Draws a gift pack's content and grants nothing.</summary>
    public List<RewardData> GetGiftPackRewards(string giftPackID) =>
        GetRandomRewards(baseData.giftPackRewards.listGiftPack.Find(pack => pack.GiftPackID == giftPackID) ?? new());

    /// <summary>
    /// Whether a list has this reward's id. Only the first entry with that id has its quantity compared.
    /// </summary>
    public bool CheckRewardInListReward(List<RewardData> listReward, RewardData rewardData, bool checkQuantity)
    {
        if (listReward.Find(each => each.RewardID == rewardData.RewardID) is not { } found)
        {
            return false;
        }

        if (!checkQuantity)
        {
            return true;
        }

        Log.Info("Exist gold quantity");

        return found.Quantity == rewardData.Quantity;
    }

    private static T? PickOrNone<T>(IReadOnlyList<T> options)
    {
        if (options.Count == 0)
        {
            Log.Error("A reward table is missing, or has nothing to draw from.");
            return default;
        }

        return Chance.Pick(options);
    }

    /// <summary>A roll that meets no row, or a row without an id, falls to any row alike.</summary>
    private static RandomRewardData.RewardDetail? Roll(List<RandomRewardData.RewardDetail> rows)
    {
        var roll = Chance.Range(0, HighestRoll + 1);
        var start = 0f;

        foreach (var row in rows)
        {
            if (start <= roll && roll < start + row.RatePick)
            {
                return row.RewardID.Length > 0 ? row : PickOrNone(rows);
            }

            start += row.RatePick;
        }

        return PickOrNone(rows);
    }

    private RewardData? Draw(List<RandomRewardData.RewardDetail> rows)
    {
        if (Roll(rows) is not { } row)
        {
            return null;
        }

        var reward = new RewardData(row.RewardID, PickOrNone(row.Quantity));
        var catalog = ItemDataController.Instance.baseData;

        if (reward.Kind is RewardKind.BuffItem or RewardKind.Item && !reward.RewardID.Contains('_'))
        {
            var items = reward.Kind == RewardKind.Item
                ? catalog.listItem.FindAll(item => !item.IsEnergy)
                : catalog.listBuffItem;

            return PickOrNone(items) is { } item ? new RewardData(item.ID, reward.Quantity) : null;
        }

        return Unbox(reward);
    }

    /// <summary>Opens a box or chest. Any other reward comes back as it is.</summary>
    private RewardData? Unbox(RewardData reward)
    {
        List<RewardData> Open(IArmory armory) =>
            GetRandomRewards(armory.GetFragsBoxDataByID(reward.RewardID)?.RandomFragsData ?? new());

        if (nesting >= DeepestNesting)
        {
            Log.Error($"The box \"{reward.RewardID}\" contains itself.");
            return null;
        }

        nesting++;
        var content = reward.Kind switch
        {
            RewardKind.GunFragsBox => Open(GunDataController.Instance),
            RewardKind.SecondWeaponFragsBox => Open(SecondWeaponDataController.Instance),
            RewardKind.GemstoneChest => GemstoneDataController.Instance.GetGemstoneFromChest(reward.RewardID),
            _ => [reward],
        };
        nesting--;

        return content.FirstOrDefault();
    }
}
