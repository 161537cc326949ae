namespace Twinfire.Game.GameData;

/// <summary>A data controller that has both a catalog and a player record. The catalog loads first.</summary>
public abstract class DataService<TSelf, TCatalog, TRecord>(string catalogKey, string recordKey)
    : RecordService<TSelf, TRecord>(recordKey)
    where TSelf : DataService<TSelf, TCatalog, TRecord>, new()
    where TCatalog : class, new()
    where TRecord : class, new()
{
    public TCatalog baseData = new();

    public override void GetAndSetData(Action? onComplete = null, Action? onFail = null) =>
        GetBaseDataOnServer(() => base.GetAndSetData(onComplete, onFail), onFail);

    public void GetBaseDataOnServer(Action? onComplete = null, Action? onFail = null) =>
        Documents.ReadCatalog<TCatalog>(catalogKey, catalog => baseData = catalog, onComplete, onFail);
}
