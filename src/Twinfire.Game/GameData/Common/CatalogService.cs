/*
 * Loads one title-data catalog into baseData for controllers that keep no player record; a catalog
 * that cannot be read ends in onFail and leaves the object held before in place.
 */
namespace Twinfire.Game.GameData;

/// <summary>A data controller that has a catalog and no player record.</summary>
public abstract class CatalogService<TSelf, TCatalog>(string catalogKey) : AccountService<TSelf>
    where TSelf : CatalogService<TSelf, TCatalog>, new()
    where TCatalog : class, new()
{
    public TCatalog baseData = new();

    public virtual void GetAndSetData(Action? onComplete = null, Action? onFail = null) =>
        GetBaseDataOnServer(onComplete, onFail);

    public virtual void GetBaseDataOnServer(Action? onComplete = null, Action? onFail = null) =>
        Documents.ReadCatalog<TCatalog>(catalogKey, catalog => baseData = catalog, onComplete, onFail);
}
