/*
 * Judges the catalogs behind the shop: currency packs, top-ups, in-app products, VIP levels,
 * ranking rewards and ads. Inspect opens them in turn and keeps the currency packs and top-ups at
 * hand, because the product SKUs are compared with both. CheckVip takes the VIP catalog alone and
 * goes through its levels and benefits.
 */
namespace Twinfire.Lint;

/// <summary>What is sold, what buying earns, the rankings' rewards and the ads.</summary>
public sealed class StoreLint : LintPass
{
    protected override void Inspect()
    {
        var packs = Open<CurrencyCatalog.CurrencyPacks>(CurrencyCatalog.KEYCURRENCYPACKSBASEDATAONSERVER);
        packs.listCurrencyPack.ForEach(pack => Check(pack.ID, pack is { Price: > 0, Value: > 0 }));

        var topUp = Open<TopUpCatalog.BaseData>(TopUpCatalog.KEYBASEDATAONSERVER);
        // All passes on an empty list, so the count of seven is what catches missing packs.
        Check("ListTodayPack", topUp.ListTodayPack.Count == 7 && topUp.ListTodayPack.All(pack => pack.Price > 0));
        topUp.ListTodayPack.ForEach(pack => CheckRewards(pack.SKU, pack.ListReward));
        CheckRewards("FirstTopUp", topUp.FirstTopUp.ListReward);
        CheckTerm("FirstTopUp", topUp.FirstTopUp.Description);

        var products = Open<IapCatalog.BaseData>(IapCatalog.KEYBASEDATAONSERVER).ListIAPProduct;
        var gemPacks = packs.listCurrencyPack.Where(pack => pack.CurrencyCode == CurrencyCatalog.GEMCODE);
        products.ForEach(product => Check(product.SKU, product.Type == 0));
        // Only currency packs with GEMCODE are expected among the products, together with the
        // daily packs; a pack of another currency adds no SKU here.
        CheckIds(
            products.Select(product => product.SKU),
            [.. gemPacks.Select(pack => pack.SKU), .. topUp.ListTodayPack.Select(pack => pack.SKU)]);

        CheckVip(Open<VipCatalog.BaseData>(VipCatalog.KEYBASEDATAONSERVER));

        var rankings = Open<RankingCatalog.BaseData>(RankingCatalog.KEYBASEDATAONSERVER);
        foreach (var bracket in rankings.ListRewardPVP.Concat(rankings.ListRewardZombie))
        {
            var id = string.Join('-', bracket.Positions);
            // Needs exactly two positions, from 1 upwards and in order: [1, 1] and [2, 10] pass,
            // while [0, 5], [5, 2] and [3] fail.
            Check(id, bracket.Positions is [>= 1 and var first, var last] && first <= last);
            CheckRewards(id, bracket.ListReward);
        }

        var ads = Open<AdsCatalog.BaseData>(AdsCatalog.KEYBASEDATAONSERVER);
        Check("unasked ads", ads is { ShowAdsInMenu: false, ShowAdsWhenOpenBox: false });
        // The count is tested first because Min throws on an empty list of numbers.
        Check("videos", ads.GemGetWhenWatchVideoAd.Count > 0 && ads.GemGetWhenWatchVideoAd.Min() > 0);
    }

    private void CheckVip(VipCatalog.BaseData vip)
    {
        Check("MaxVip", vip.TopUpValueOfEachVIP.Count == vip.MaxVip && vip.ListVIP.Count == vip.MaxVip);
        CheckRising("TopUpValueOfEachVIP", vip.TopUpValueOfEachVIP);

        foreach (var level in vip.ListVIP)
        {
            CheckRewards(level.ID, level.ListReward);

            foreach (var benefit in Enum.GetValues<VipCatalog.Benefit>())
            {
                Check($"{level.ID}/{benefit}", level.ValueOf(benefit) >= 1);
                // The terms count from 1, so the benefit with value 0 looks for VIPBenifit_1.
                CheckTerm(level.ID, $"VIPBenifit/VIPBenifit_{(int)benefit + 1}");
            }
        }
    }
}
