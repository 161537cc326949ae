/*
 * Turns a product's SKU into the goods it gives. Of picks a Currency or a DayPack; IAPController
 * runs Credit, which changes the player's data, and later Present on the same object. Credit
 * leaves in private fields what Present needs, so the two must run in that order on one instance.
 */
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.Store;

/// <summary>What one purchase of a product of the store gives: credited first, and shown once that is stored.</summary>
public abstract class Goods(string icon, float price)
{
    public string Icon => icon;

    public string PriceText => InMoney(price);

    private static TopUpDataController TopUps => TopUpDataController.Instance;

    /// <summary>
    /// Seven digits hide the rounding of a float: 0.99 prints as $0.99 and 4.5 as $4.5, with a
    /// point in any culture.
    /// </summary>
    public static string InMoney(float price) => FormattableString.Invariant($"${price:G7}");

    /// <summary>Null for a product that no catalog describes.</summary>
    public static Goods? Of(string sku)
    {
        // Currency packs are searched first, so they win if a SKU stands in both lists.
        if (CurrencyController.Instance.currencyPacks.listCurrencyPack.Find(each => each.SKU == sku) is { } pack)
        {
            return new Currency(pack);
        }

        return TopUps.baseData.ListTodayPack.Find(each => each.SKU == sku) is { } offer ? new DayPack(offer) : null;
    }

    public abstract void Credit();

    public abstract void Present();

    /// <summary>
    /// Gift packs are opened here and not on screen, so that what is in them is stored with the order.
    /// </summary>
    private static RewardGrant CreditUnpacked(List<RewardData> rewards)
    {
        var service = RewardDataController.Instance;
        var inPacks = new RewardGrant(rewards, HasLevelledUp: false).GiftPacks.SelectMany(service.GetGiftPackRewards);
        // The packs themselves are left out, or they would be granted beside their contents.
        var grant = service.Credit(rewards.Where(reward => reward.Kind != RewardKind.GiftPack).Concat(inPacks));

        // Rewards with the same id are merged for display: 10 gems and 5 from a pack show as 15.
        // The other members of the grant stay as credited.
        return grant with
        {
            Rewards =
            [
                .. grant.Rewards.GroupBy(reward => reward.RewardID)
                    .Select(alike => new RewardData(alike.Key, alike.Sum(reward => reward.Quantity))),
            ],
        };
    }

    private sealed class Currency(CurrencyCatalog.CurrencyPack pack) : Goods(pack.ID, pack.Price)
    {
        private bool hasRaisedVip;
        private RewardGrant? firstTimeBonus;

        private bool IsGems => pack.CurrencyCode == CurrencyCatalog.GEMCODE;

        public override void Credit()
        {
            CurrencyController.Instance.UpdateCurrencyByCode(
                IsGems ? CurrencyCatalog.GEMCODE : CurrencyCatalog.GOLDCODE, pack.Value);

            if (!IsGems)
            {
                return;
            }

            var vip = VIPDataController.Instance.dataOnServer;
            // Must be read before AddTopUpValue, as the new level is compared with it. The dialog
            // is suppressed there because Present shows it after the order is stored.
            var levelBefore = vip.CurrentVIP;
            TopUps.AddTopUpValue(pack.Value, showCongratulationDialogIfVIPLevelUp: false);
            hasRaisedVip = vip.CurrentVIP > levelBefore;

            if (TopUps.dataOnServer.IsFirstTopUp)
            {
                TopUps.DoFirstTopUp();
                firstTimeBonus = CreditUnpacked(TopUps.baseData.FirstTopUp.ListReward);
            }
        }

        /// <summary>
        /// The dialogs follow one another: the pack, then a VIP level gained, then the first bonus;
        /// a step that does not apply is skipped.
        /// </summary>
        public override void Present() =>
            DialogController.Show<PurchaseCompletedDialog>([IsGems ? "gem_icon" : "gold_icon", $"{pack.Value}"])
                .onCloseComplete = hasRaisedVip ? PresentVip : PresentBonus;

        private void PresentVip() =>
            DialogController.ShowCongratulationDialog(CongratulationDialog.Type.VIPLevelUp, null, PresentBonus);

        private void PresentBonus()
        {
            if (firstTimeBonus is not null)
            {
                RewardPresenter.Show(firstTimeBonus);
            }
        }
    }

    private sealed class DayPack(TopUpCatalog.TodayPack pack) : Goods("calendar", pack.Price)
    {
        private RewardGrant? grant;

        public override void Credit()
        {
            grant = CreditUnpacked(pack.ListReward);

            // An order from an earlier day does not use up today's.
            if (pack == TopUps.GetTodayPack())
            {
                TopUps.MarkTodayPackBought();
            }
        }

        public override void Present() => RewardPresenter.Show(grant!);
    }
}
