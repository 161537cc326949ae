/*
 * Lists the maps by group and registers their pictures as sprites. The static lists are
 * initialised from top to bottom, so All must stay below the three properties it is assembled
 * from.
 */
namespace Twinfire.Content.Maps;

/// <summary>The game's maps, by the names of their scenes.</summary>
public static class Arenas
{
    public static IReadOnlyList<Arena> Versus { get; } =
        [new("Map_City", CityMap.Design), new("Map_Harbor", HarborMap.Design), new("Map_Glacier", GlacierMap.Design)];

    public static IReadOnlyList<Arena> Zombie { get; } =
    [
        new("Zombie_Level_Forest", ForestMap.Design),
        new("Zombie_Level_City", RuinsMap.Design),
        new("Zombie_Level_Desert", DesertMap.Design),
    ];

    public static Arena Training { get; } = new("Map_Training", TrainingMap.Design);

    public static IReadOnlyList<Arena> All { get; } = [.. Versus, .. Zombie, Training];

    /// <summary>
    /// Throws if no arena has the name, or if two share it.
    /// </summary>
    public static Arena Named(string name) => All.Single(arena => arena.Name == name);

    public static void Register(AssetLibrary assets)
    {
        foreach (var arena in All)
        {
            // Every map gets a "BG_" picture, such as "BG_Map_City"; the zombie maps below get a
            // second key for the same picture.
            assets.Add($"BG_{arena.Name}", () => new Sprite(arena.Picture));
        }

        foreach (var arena in Zombie)
        {
            assets.Add($"{arena.Name}_Feature", () => new Sprite(arena.Picture));
        }
    }
}
