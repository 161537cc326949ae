/*
 * Pairs two views of items: computed entries, which add the player's quantity to the catalog's
 * fields, and stored entries, which keep just the id, the quantity and, for buffs, whether they
 * are in use.
 */
using static Twinfire.Catalogs.ItemCatalog;

namespace Twinfire.Game.GameData;

public sealed partial class ItemDataController
{
    [Encodable]
    public sealed class ItemData : ItemBaseData
    {
        public int Quantity;
    }

    [Encodable]
    public sealed class BuffItemData : ItemBaseData
    {
        public int Quantity;
        public bool IsUsing;
    }

    public sealed class DataOnServer
    {
        public List<ItemDataOnServer> listItem = [];
        public List<BuffItemDataOnServer> listBuffItem = [];
    }

    public class ItemDataOnServer
    {
        public string ID = "";
        public int Quantity;
    }

    public sealed class BuffItemDataOnServer : ItemDataOnServer
    {
        public bool IsUsing;
    }
}
