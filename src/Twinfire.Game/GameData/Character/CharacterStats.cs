using static Twinfire.Game.GameData.CharacterDataController;

namespace Twinfire.Game.GameData;

/// <summary>Treats a character's four stats alike, since every source of bonuses names them in its own way.</summary>
internal static class CharacterStats
{
    /// <summary>In the order in which ids are searched for their names.</summary>
    public static IReadOnlyList<UpgradeableTypes> All { get; } =
        [UpgradeableTypes.Health, UpgradeableTypes.Armor, UpgradeableTypes.MoveSpeed, UpgradeableTypes.Dodge];

    public static ref float Stat(this CharacterData character, UpgradeableTypes stat)
    {
        switch (stat)
        {
            case UpgradeableTypes.Health:
                return ref character.MaxHealth;
            case UpgradeableTypes.MoveSpeed:
                return ref character.MoveSpeed;
            case UpgradeableTypes.Armor:
                return ref character.Armor;
            default:
                return ref character.Dodge;
        }
    }

    public static void Raise(this CharacterData character, UpgradeableTypes stat, float percent) =>
        character.Stat(stat) = character.Stat(stat).PlusPercent(percent);

    /// <summary>Raises each stat by its percentage. One of 0 or less changes nothing.</summary>
    public static void Raise(this CharacterData character, float health, float armor, float moveSpeed, float dodge)
    {
        foreach (var (stat, percent) in All.Zip([health, armor, moveSpeed, dodge]))
        {
            character.Raise(stat, Math.Max(0, percent));
        }
    }

    /// <summary>The stats in an id such as "BuffItem_MoveSpeed".</summary>
    public static IEnumerable<UpgradeableTypes> NamedInID(string id) =>
        All.Where(stat => id.Contains(stat.ToString(), StringComparison.Ordinal));

    /// <summary>The stats in a phrase such as "more move speed".</summary>
    public static IEnumerable<UpgradeableTypes> NamedInPhrase(string phrase) => All.Where(stat => phrase.Contains(
        stat == UpgradeableTypes.MoveSpeed ? "move speed" : stat.ToString(), StringComparison.OrdinalIgnoreCase));
}
