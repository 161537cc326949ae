/*
 * Checks the gift packs as random tables, then the training rewards as a fixed list that must pay
 * for the tutorial's next steps.
 */
namespace Twinfire.Lint;

public sealed class RewardLint : LintPass
{
    protected override void Inspect()
    {
        var catalog = Open<RewardCatalog.BaseData>(RewardCatalog.KEYBASEDATAONSERVER);
        var packs = catalog.giftPackRewards.listGiftPack;

        Check("coins", catalog.rewardInMatch.GoldBonusPerKill.Count > 0);
        CheckIds(packs.Select(pack => pack.GiftPackID), Numbered("GiftPack", 4));

        foreach (var pack in packs)
        {
            CheckTable(pack.GiftPackID, pack);
            CheckIcon(pack.GiftPackID);
        }

        // The tutorial goes on to spend a stat point and to upgrade the first gun, and no gift pack may interrupt it.
        var training = catalog.trainingRewards;
        // Adds up all entries of a kind, so 50 and 50 gold count as 100, and a missing kind as 0.
        int Amount(RewardKind kind) => training.Where(reward => reward.Kind == kind).Sum(reward => reward.Quantity);

        CheckRewards("trainingRewards", training);
        Check(
            "trainingRewards",
            training.All(reward => reward.Kind is RewardKind.Gold or RewardKind.Gem or RewardKind.EXP));
        // Enough to fill the first level's experience.
        Check("trainingRewards", Amount(RewardKind.EXP) >= Catalogs.Character.FirstMaxEXP);
        // The first gun in the list sets the gold needed, so reordering guns can break this.
        Check("trainingRewards", Amount(RewardKind.Gold) >= Catalogs.Guns.Weapons[0].FirstPriceUpgrade);
    }
}
