using System.Collections.Concurrent;
using System.Text.Json;

namespace Twinfire.Game.Tests.Lint;

/// <summary>The shipped catalogs, read as the game reads them, except that an unknown key is an error.</summary>
public static class Catalogs
{
    private static readonly ConcurrentDictionary<string, object> Known = [];

    public static GunDataController.BaseData Guns =>
        Read<GunDataController.BaseData>(GunDataController.KEYBASEDATAONSERVER);

    public static SecondWeaponDataController.BaseData SecondWeapons =>
        Read<SecondWeaponDataController.BaseData>(SecondWeaponDataController.KEYBASEDATAONSERVER);

    public static CharacterDataController.BaseData Character =>
        Read<CharacterDataController.BaseData>(CharacterDataController.KEYBASEDATAONSERVER);

    public static CharacterSkinDataController.BaseData Skins =>
        Read<CharacterSkinDataController.BaseData>(CharacterSkinDataController.KEYBASEDATAONSERVER);

    public static ItemDataController.BaseData Items =>
        Read<ItemDataController.BaseData>(ItemDataController.KEYBASEDATAONSERVER);

    public static GemstoneDataController.BaseData Gemstones =>
        Read<GemstoneDataController.BaseData>(GemstoneDataController.KEYBASEDATAONSERVER);

    public static RewardDataController.BaseData Rewards =>
        Read<RewardDataController.BaseData>(RewardDataController.KEYBASEDATAONSERVER);

    public static ZombieDataController.BaseData Zombies =>
        Read<ZombieDataController.BaseData>(ZombieDataController.KEYBASEDATAONSERVER);

    public static ZombieMatchDataController.BaseData ZombieLevels =>
        Parse<ZombieMatchDataController.BaseData>(ZombieMatchDataController.AssetName, ShippedFiles.ZombieLevels);

    public static T Read<T>(string key) => (T)Known.GetOrAdd(key, _ => Parse<T>(key, ShippedFiles.Title(key))!);

    private static T Parse<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, JsonRecords.Strict)!;
        }
        catch (JsonException cause)
        {
            throw new InvalidDataException($"{file}, {cause.Path}: {cause.Message}", cause);
        }
    }
}
