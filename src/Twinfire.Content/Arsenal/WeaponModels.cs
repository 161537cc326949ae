using System.Collections.Concurrent;

namespace Twinfire.Content.Arsenal;

/// <summary>
/// How each weapon looks, by its id. The grip is at the origin; a gun points along +z, a blade along +y.
/// </summary>
public static class WeaponModels
{
    private static readonly Dictionary<string, GunDesign> Guns = Numbered("Gun", GunDesigns.All).ToDictionary();

    private static readonly Dictionary<string, Shape> Blades =
        Numbered("Sword", MeleeDesigns.Swords).Concat(Numbered("Axe", MeleeDesigns.Axes)).ToDictionary();

    private static readonly ConcurrentDictionary<(string Id, Detail Detail), Mesh> Meshes = [];

    public static IEnumerable<string> GunIds => Guns.Keys;

    public static IEnumerable<string> MeleeIds => Blades.Keys;

    public static IEnumerable<string> Ids => GunIds.Concat(MeleeIds);

    /// <summary>A tree with the child "Body" and, for a gun, the muzzles under "BulletSpawns".</summary>
    public static SceneObject Build(string id, Detail detail = Detail.Match)
    {
        var gun = Guns.GetValueOrDefault(id);
        var weapon = new SceneObject(id).With(new SceneObject("Body").With(new Model(MeshOf(id, detail))));

        return gun is null ? weapon : weapon.With(new SceneObject("BulletSpawns").With(
            gun.Muzzles.Select(aside => new SceneObject("Muzzle").At(aside, GunDesign.BoreHeight, gun.Reach))));
    }

    /// <summary>Made on first use and kept; any thread may ask, so as to have it ready.</summary>
    public static Mesh MeshOf(string id, Detail detail) =>
        Meshes.GetOrAdd((id, detail), _ => (Guns.GetValueOrDefault(id)?.Shape ?? Blades[id]).ToMesh(detail));

    /// <summary>The weapon turned to show its best side to a camera that looks along +z.</summary>
    public static SceneObject Displayed(string id) => Guns.ContainsKey(id)
        ? new SceneObject().Turned(z: 18).With(Build(id, Detail.High).Turned(y: 112))
        : new SceneObject().Turned(z: -40).With(Build(id, Detail.High).Turned(y: 105));

    private static IEnumerable<(string Id, T Design)> Numbered<T>(string kind, IReadOnlyList<T> designs) =>
        designs.Select((design, index) => ($"{kind}_{index + 1:D2}", design));
}
