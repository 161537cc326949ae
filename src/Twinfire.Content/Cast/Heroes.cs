using System.Collections.Concurrent;

namespace Twinfire.Content.Cast;

/// <summary>The playable characters: one rig and one set of clips, in a costume for each skin.</summary>
public static class Heroes
{
    /// <summary>The clip event of a foot meeting the ground in a run.</summary>
    public const string FootStep = "FootStep";

    private const int IconSize = 256;

    private static readonly Func<Costume>[] Costumes =
    [
        Juno.Dress, Bolt.Dress, Kiwi.Dress, Moss.Dress, Pip.Dress, Taro.Dress,
        Nova.Dress, Mango.Dress, Zuzu.Dress, Frost.Dress, Ember.Dress, Regal.Dress,
    ];

    private static readonly Dictionary<string, Func<Costume>> Wardrobe = SkinIds.Zip(Costumes).ToDictionary();
    private static readonly ConcurrentDictionary<(string SkinId, Detail Detail), Mesh> Meshes = [];

    public static IReadOnlyList<string> SkinIds => SkinFigures.SkinIds;

    public static void Register(AssetLibrary assets)
    {
        foreach (var skinId in SkinIds)
        {
            assets.Add(
                $"{skinId}_Icon",
                () => new Sprite(Portrait.Of(IconSize, IconSize, () => Head(skinId), pitch: -2)));
        }
    }

    /// <summary>
    /// An unarmed hero, two units tall, standing on the origin and facing +z. The root has the animator. Its child
    /// "Model" holds "ItemRoot" and "WeaponRoot", with "GunRoot", "SwordRoot" and "AxeRoot", all in the right fist.
    /// </summary>
    public static SceneObject Figure(string skinId, Detail detail = Detail.Match)
    {
        var animator = new Animator(HeroClips.All);
        animator.On(HeroClips.Fall, () => animator.CrossFade(HeroClips.FreeArms, seconds: 0.1f));

        return new SceneObject(skinId).With(animator).With(Skeleton.Build().With(new Model(MeshOf(skinId, detail))));
    }

    /// <summary>Made on first use and kept; any thread may ask, so as to have it ready.</summary>
    public static Mesh MeshOf(string skinId, Detail detail) =>
        Meshes.GetOrAdd((skinId, detail), _ => Wardrobe[skinId]().OnSkeleton().ToMesh(detail));

    private static SceneObject Head(string skinId) =>
        new SceneObject().Turned(y: 162).With(new Model(Wardrobe[skinId]().Likeness().ToMesh(Detail.High)));
}
