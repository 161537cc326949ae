using System.Collections.Concurrent;
using System.Text.Json;

namespace Twinfire.Lint;

/// <summary>
/// The catalogs to judge, read as the game reads them, except that an unknown key is an error. A missing or unreadable
/// one throws an <see cref="InvalidDataException"/> that names it.
/// </summary>
/// <param name="titleDocument">A title-data key's document, or null.</param>
/// <param name="zombieLevels">The zombie levels' document from their bundle, or null.</param>
public sealed class TitleCatalogs(Func<string, string?> titleDocument, Func<string?> zombieLevels)
{
    private readonly ConcurrentDictionary<string, object> known = [];

    /// <summary>Title data, and the zombie levels from the bundles that a server gives out.</summary>
    /// <param name="bundlesFolder">Holds a folder for each bundle.</param>
    public static TitleCatalogs Served(Func<string, string?> titleDocument, string bundlesFolder)
    {
        var levels = Path.Combine(
            bundlesFolder,
            ZombieLevelCatalog.BundleName,
            ZombieLevelCatalog.AssetName + ".json");

        return new(titleDocument, () => File.Exists(levels) ? File.ReadAllText(levels) : null);
    }

    public GunCatalog.BaseData Guns =>
        Read<GunCatalog.BaseData>(GunCatalog.KEYBASEDATAONSERVER);

    public SecondWeaponCatalog.BaseData SecondWeapons =>
        Read<SecondWeaponCatalog.BaseData>(SecondWeaponCatalog.KEYBASEDATAONSERVER);

    public CharacterCatalog.BaseData Character =>
        Read<CharacterCatalog.BaseData>(CharacterCatalog.KEYBASEDATAONSERVER);

    public SkinCatalog.BaseData Skins =>
        Read<SkinCatalog.BaseData>(SkinCatalog.KEYBASEDATAONSERVER);

    public ItemCatalog.BaseData Items =>
        Read<ItemCatalog.BaseData>(ItemCatalog.KEYBASEDATAONSERVER);

    public GemstoneCatalog.BaseData Gemstones =>
        Read<GemstoneCatalog.BaseData>(GemstoneCatalog.KEYBASEDATAONSERVER);

    public RewardCatalog.BaseData Rewards =>
        Read<RewardCatalog.BaseData>(RewardCatalog.KEYBASEDATAONSERVER);

    public ZombieCatalog.BaseData Zombies =>
        Read<ZombieCatalog.BaseData>(ZombieCatalog.KEYBASEDATAONSERVER);

    public ZombieLevelCatalog.BaseData ZombieLevels => (ZombieLevelCatalog.BaseData)known.GetOrAdd(
        ZombieLevelCatalog.AssetName,
        name => Parse<ZombieLevelCatalog.BaseData>(name, zombieLevels()));

    public T Read<T>(string key) => (T)known.GetOrAdd(key, _ => Parse<T>(key, titleDocument(key))!);

    private static T Parse<T>(string file, string? json)
    {
        if (json is null)
        {
            throw new InvalidDataException($"{file}: expected the document, which is missing");
        }

        try
        {
            return JsonSerializer.Deserialize<T>(json, JsonRecords.Strict)
                ?? throw new InvalidDataException($"{file}: expected a document, not null");
        }
        catch (JsonException cause)
        {
            throw new InvalidDataException($"{file}, {cause.Path}: {cause.Message}", cause);
        }
    }
}
