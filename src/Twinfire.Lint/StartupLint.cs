using Twinfire.Game.Zombie;

namespace Twinfire.Lint;

public sealed class StartupLint : LintPass
{
    protected override void Inspect()
    {
        var info = Open<Master.GameInfo>(Master.KEYBASEDATAONSERVER);
        Check("prompts", info.timesLevelCompleteToShowRatingDialog >= 20 && info.timesToShowTopUpDialog >= 20);

        var published = Open<VersionController.Version>(VersionController.KEYBASEDATAONSERVER).CurrentVersion;
        Check(published, published == new VersionController().applicationVersion, "this build's own version");

        var bundles = Open<AssetBundleManager.AssetBundles>(AssetBundleManager.KEYBASEDATAONSERVER).listAssetBundle;
        CheckIds(bundles.Select(bundle => bundle.name),
            [ZombieMatchDataController.BundleName, ZombieDescription.BundleName]);

        Open<NoticeDataController.Notices>(NoticeDataController.KEYDATAONSERVER);

        var energy = Open<EnergyDataController.BaseData>(EnergyDataController.KEYBASEDATAONSERVER);
        Check("timer", energy.TimeToRecharge is > 0 and < 3600);
        Check("amounts", energy is { MaxEnergies: > 0, EnergiesRechargeEachTime: > 0, PricePerEngery: > 0 });

        File = GeoDataController.CountriesAsset;
        GeoDataController.Instance.GetCountries();

        foreach (var country in GeoDataController.Instance.countries.ListCountry)
        {
            Check(country.Name, country.Code.Length == 2 && country.Code.All(char.IsAsciiLetterUpper));
        }
    }
}
