using static Twinfire.Catalogs.AdsCatalog;

namespace Twinfire.Game.Store;

/// <summary>Decides when the menu shows an ad, and is the one way to a rewarded video.</summary>
public sealed partial class AdsController() : CatalogService<AdsController, AdsCatalog.BaseData>(KEYBASEDATAONSERVER)
{
}
