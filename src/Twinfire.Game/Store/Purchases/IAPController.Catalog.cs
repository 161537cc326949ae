using static Twinfire.Catalogs.IapCatalog;

namespace Twinfire.Game.Store;

/// <summary>The game's only door to purchases with money.</summary>
public sealed partial class IAPController() : CatalogService<IAPController, IapCatalog.BaseData>(KEYBASEDATAONSERVER)
{
}
