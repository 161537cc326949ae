/*
 * Opens five small catalogs one after another and checks each before the next Open changes the
 * file that findings name.
 */
namespace Twinfire.Lint;

public sealed class StartupLint : LintPass
{
    protected override void Inspect()
    {
        var info = Open<GameInfoCatalog.GameInfo>(GameInfoCatalog.KEYBASEDATAONSERVER);
        Check("prompts", info.timesLevelCompleteToShowRatingDialog >= 20 && info.timesToShowTopUpDialog >= 20);

        var published = Open<VersionCatalog.Version>(VersionCatalog.KEYBASEDATAONSERVER).CurrentVersion;
        // The published version is itself the id, so a finding shows which one was read.
        Check(published, published == VersionCatalog.ThisBuild, "this build's own version");

        var bundles = Open<BundleCatalog.AssetBundles>(BundleCatalog.KEYBASEDATAONSERVER).listAssetBundle;
        CheckIds(bundles.Select(bundle => bundle.name),
            [ZombieLevelCatalog.BundleName, BundleCatalog.Zombies]);

        // The result is dropped: reading is the check, since an unreadable document throws and Run
        // notes it.
        Open<NoticeCatalog.Notices>(NoticeCatalog.KEYDATAONSERVER);

        var energy = Open<EnergyCatalog.BaseData>(EnergyCatalog.KEYBASEDATAONSERVER);
        Check("timer", energy.TimeToRecharge is > 0 and < 3600);
        Check("amounts", energy is { MaxEnergies: > 0, EnergiesRechargeEachTime: > 0, PricePerEngery: > 0 });
    }
}
