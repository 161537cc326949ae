using System.Globalization;
using static Twinfire.Catalogs.GemstoneCatalog;

namespace Twinfire.Catalogs;

/// <summary>
/// A gemstone's id grows as more of it is decided: a type is "Gemstone_Main", a kind "Gemstone_Main_Damage", and an
/// owned gemstone adds its level and slot, "Gemstone_Main_Damage_1_-1".
/// </summary>
public static class GemstoneIds
{
    /// <summary>The slot of a gemstone that is in the bag.</summary>
    public const int InBag = -1;

    private static readonly string[] AttackStats = ["Damage", "AttackSpeed", "Accuracy", "Critical"];
    private static readonly string[] BaseStats = ["Health", "Armor", "MoveSpeed", "Dodge"];

    /// <summary>The stats that gemstones of a type can raise.</summary>
    public static IReadOnlyList<string> StatsOf(GemstoneType type) => type switch
    {
        GemstoneType.ExtraAttack => AttackStats,
        GemstoneType.ExtraBase => BaseStats,
        _ => [.. AttackStats, .. BaseStats],
    };

    public static string Kind(GemstoneType type, string stat) => $"Gemstone_{type}_{stat}";

    public static string Owned(string kindID, int level, int slot = InBag) =>
        string.Create(CultureInfo.InvariantCulture, $"{kindID}_{level}_{slot}");

    public static GemstoneType? TypeOf(string id) => TypeNamed(id.Split('_').ElementAtOrDefault(1));

    public static GemstoneType? TypeNamed(string? name) =>
        Enum.GetNames<GemstoneType>().Contains(name) ? Enum.Parse<GemstoneType>(name!) : null;

    /// <summary>An owned gemstone's kind and level; null for an id of any other form.</summary>
    public static (string KindID, int Level)? Split(string ownedID)
    {
        var parts = ownedID.Split('_');

        return parts.Length >= 4
            && int.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            ? (string.Join('_', parts[..3]), level)
            : null;
    }
}
