/*
 * Rules that the passes share for rewards: fixed lists, random tables and the bonus cards after a
 * match. Each rule looks reward ids up through Exists, which reads the other catalogs straight
 * from Catalogs and not through Open, so findings still name the file that the calling pass
 * opened.
 */
using static Twinfire.Catalogs.RewardCatalog;

namespace Twinfire.Lint;

public abstract partial class LintPass
{
    /// <summary>A list that is granted as it stands.</summary>
    protected void CheckRewards(string id, List<RewardData> rewards)
    {
        Check(id, rewards.Count > 0);

        foreach (var reward in rewards)
        {
            Check(id, Exists(reward.RewardID), $"\"{reward.RewardID}\" to be something that can be granted");
            Check(id, reward.Quantity > 0);
        }

        // Only the first place matters: gold then frags passes, frags then gold fails, and frags
        // alone pass. The count is tested first, so an empty list never reaches the index.
        Check(id, rewards.Count < 2 || !IsShownAlone(rewards[0].RewardID), "no frags or gemstone first among several");
    }

    /// <summary>A table whose draw is granted as it comes.</summary>
    protected void CheckTable(string id, RandomRewardData table)
    {
        CheckTable(id, table, rewardID => Exists(rewardID) || IsAnyItem(rewardID));

        // A table has no fixed first row, so a single frags or gemstone row fails it unless every
        // possible count is 1.
        Check(
            id,
            table.NumberOfRewards.All(count => count == 1)
                || !table.ListRewardDetail.Any(row => IsShownAlone(row.RewardID)),
            "no frags or gemstone in a draw of several");
    }

    /// <summary>
    /// The rules for any table; the caller's test decides which ids its rows may hold.
    /// </summary>
    protected void CheckTable(string id, RandomRewardData table, Func<string, bool> allows)
    {
        // Min throws on an empty list, which would end the whole pass, so the count is tested
        // first.
        Check(id, table.NumberOfRewards.Count > 0 && table.NumberOfRewards.Min() > 0);
        // Rates are shares of 100, such as 60 and 40. The sum alone would let 110 and -10 through,
        // which the test of each row below catches.
        Check(id, table.ListRewardDetail.Sum(row => row.RatePick) == 100);

        foreach (var row in table.ListRewardDetail)
        {
            Check(id, allows(row.RewardID), $"no \"{row.RewardID}\" in this table");
            Check($"{id}/{row.RewardID}", row.RatePick >= 1);
            Check($"{id}/{row.RewardID}", row.Quantity.Count > 0 && row.Quantity.Min() > 0);
        }
    }

    /// <summary>
    /// Cards come from two tables: one for those the player picks, one for those left over.
    /// </summary>
    protected void CheckBonusCards(string id, BonusRewardsInMatchOver cards)
    {
        // An id with "Gemstone" in it must be a range of levels here, so a single owned gemstone
        // fails even though Exists would accept it.
        bool FitsACard(string rewardID) => rewardID.Contains("Gemstone")
            ? IsGemstoneRange(rewardID)
            : Exists(rewardID) || IsAnyItem(rewardID);

        CheckTable(id, cards.RandomPickRewards, FitsACard);
        CheckTable(id, cards.RandomRemainingRewards, FitsACard);

        // At most half the cards can be picked: 3 picks need 6 cards or more, and with 6 the
        // second table must always draw at least 3.
        Check(id, cards.MaxRewardCanPick > 0 && 2 * cards.MaxRewardCanPick <= cards.TotalRewards);
        Check(id, cards.RandomPickRewards.NumberOfRewards is [1]);
        Check(
            id,
            cards.RandomRemainingRewards.NumberOfRewards.All(n => n >= cards.TotalRewards - cards.MaxRewardCanPick));
    }

    private static bool IsAnyItem(string rewardID) => rewardID is RewardIds.AnyItem or RewardIds.AnyBuffItem;

    /// <summary>When it comes first, the congratulation shows nothing else.</summary>
    private static bool IsShownAlone(string rewardID) => rewardID.Contains("Frags") || rewardID.Contains("Gemstone");

    /// <summary>
    /// Takes exactly four parts, the type and then both levels: levels 1 to 3 pass, while 0 to 3, 3
    /// to 1 or a lone level fail.
    /// </summary>
    private static bool IsGemstoneRange(string rewardID) =>
        rewardID.Split('_') is ["Gemstone", var type, var from, var to]
        && GemstoneIds.TypeNamed(type) is not null
        && int.TryParse(from, out var lowest)
        && int.TryParse(to, out var highest)
        && lowest >= 1
        && lowest <= highest;

    /// <summary>
    /// Whether the owner that an id is routed to knows it. An id with another kind's word in it fails here.
    /// </summary>
    private bool Exists(string id) => RewardIds.KindOf(id) switch
    {
        RewardKind.Gold or RewardKind.Gem or RewardKind.Ticket or RewardKind.EXP => true,
        RewardKind.BuffItem => Catalogs.Items.listBuffItem.Any(item => item.ID == id),
        RewardKind.Item => Catalogs.Items.listItem.Any(item => item.ID == id && !item.IsEnergy),
        RewardKind.GiftPack => Catalogs.Rewards.giftPackRewards.listGiftPack.Any(pack => pack.GiftPackID == id),
        RewardKind.CharacterSkin => Catalogs.Skins.listCharacterSkin.Any(skin => skin.ID == id),
        RewardKind.GunFragsBox => Catalogs.Guns.Boxes.Any(box => box.ID == id),
        RewardKind.GunFrags => Catalogs.Guns.Weapons.Any(gun => $"GunFrags_{gun.ID}" == id),
        RewardKind.Gun => Catalogs.Guns.Weapons.Any(gun => gun.ID == id),
        RewardKind.SecondWeaponFragsBox => Catalogs.SecondWeapons.Boxes.Any(box => box.ID == id),
        RewardKind.SecondWeaponFrags =>
            Catalogs.SecondWeapons.Weapons.Any(each => $"SecondWeaponFrags_{each.ID}" == id),
        RewardKind.SecondWeapon => Catalogs.SecondWeapons.Weapons.Any(each => each.ID == id),
        RewardKind.GemstoneChest => Catalogs.Gemstones.ListGemstoneChest.Any(chest => chest.ID == id),
        RewardKind.Gemstone => GemstoneIds.Split(id) is var (kindID, level)
            && id == GemstoneIds.Owned(kindID, level)
            && Catalogs.Gemstones.ListGemstone.Any(kind => kind.ID == kindID),
        _ => false,
    };
}
