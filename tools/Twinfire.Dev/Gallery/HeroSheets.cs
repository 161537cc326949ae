/*
 * Photographs the heroes as portraits, from behind, as icons, from above as in a match, and clip
 * by clip. Apart from the icons, the pictures take the same path: Posed builds a figure, sets it
 * at a moment of an animation and puts a weapon or bomb in its hand, then Photograph renders it
 * from a fixed distance. Heroes are chosen by their index in Heroes.SkinIds, which also picks the
 * weapon model.
 */
using Twinfire.Content.Arsenal;
using Twinfire.Content.Cast;

namespace Twinfire.Dev.Gallery;

internal static class HeroSheets
{
    internal const int PosesInStrip = 10;
    internal const int StripsOnSheet = 7;

    /// <summary>
    /// HeroPortraits goes round these with index % 3, so hero 4 gets the sword. That 3 and the
    /// length of this list must change together.
    /// </summary>
    private static readonly string[] Stances = ["Base-Gun-Idle", "Base-Sword-Idle", "Base-Axe-Idle"];

    [Sheet]
    public static void HeroPortraits(Studio studio)
    {
        studio.SaveGrid("heroes-front", 4, Heroes.SkinIds.Select((skinId, index) =>
            (skinId, Photograph(studio, Posed(index, Stances[index % 3], Detail.High), 8, yaw: 205, size: 440))));

        studio.SaveGrid("heroes-back", 6, Heroes.SkinIds.Select((skinId, index) =>
            (skinId, Photograph(studio, Posed(index, "Base-Gun-Idle", Detail.High), pitch: 14, yaw: 50, size: 300))));

        // Works only for icons whose picture is a Portrait, since the cast throws on another kind.
        studio.SaveGrid("heroes-icons", 6, Heroes.SkinIds.Select(skinId =>
            (skinId, studio.Photograph(((Portrait)Icon(skinId).Picture!).Build(), pitch: -2, yaw: 0))));
    }

    /// <summary>
    /// The outer loop is the yaw and the grid has a column per hero, so a row shows all heroes from
    /// one side and a column shows one hero from three.
    /// </summary>
    [Sheet]
    public static void HeroesFromAbove(Studio studio) => studio.SaveGrid(
        "heroes-match",
        Heroes.SkinIds.Count,
        from yaw in (float[])[180, 125, 20]
        from index in Enumerable.Range(0, Heroes.SkinIds.Count)
        select ($"{Heroes.MeshOf(Heroes.SkinIds[index], Detail.Match).TriangleCount} triangles",
            Photograph(studio, Posed(index, "Base-Gun-Run", Detail.Match, 0.1f), pitch: 55, yaw, size: 140)));

    [Sheet]
    public static void HeroClips(Studio studio)
    {
        var clips = Heroes.Figure(Heroes.SkinIds[0]).Require<Animator>().Clips;

        // The inner Index numbers the clips before they are cut into pages, so the choice of hero
        // runs on from page to page. Fifteen clips would make pages of 7, 7 and 1.
        foreach (var (page, some) in clips.Index().Chunk(StripsOnSheet).Index())
        {
            // Dividing by PosesInStrip - 1 makes a strip show both ends of its clip: 1.8 s gives
            // 0.00, 0.20 and so on up to 1.80. The first picture carries the clip's name in place
            // of its time.
            studio.SaveGrid($"hero-clips-{page + 1}", PosesInStrip,
                from clip in some
                from step in Enumerable.Range(0, PosesInStrip)
                let time = clip.Item.Length * step / (PosesInStrip - 1)
                let figure = Posed(clip.Index % Heroes.SkinIds.Count, clip.Item.Name, Detail.Match, time)
                select (step == 0 ? clip.Item.Name : $"{time:0.00} s", Photograph(studio, figure, 25, 240, 180, 3.8f)));
        }
    }

    private static Sprite Icon(string skinId) => GameContent.Assets.Require<Sprite>($"{skinId}_Icon");

    private static SceneObject Posed(int hero, string state, Detail detail, float time = 0)
    {
        var figure = Heroes.Figure(Heroes.SkinIds[hero], detail);
        var animator = figure.Require<Animator>();
        animator.Play(state);
        animator.Advance(time);

        // The second part of the state's name chooses the weapon, "Base-Gun-Idle" giving "Gun", so
        // a state without a dash throws here.
        if (state.Split('-')[1] is ("Gun" or "Sword" or "Axe") and var weapon)
        {
            var ids = WeaponModels.Ids.Where(id => id.StartsWith(weapon, StringComparison.Ordinal)).ToList();
            // Wraps round the models of that kind: with three guns, hero 4 holds the one at index
            // 1.
            figure.Child($"{weapon}Root").With(WeaponModels.Build(ids[hero % ids.Count]));
        }
        else if (state.EndsWith("ThrowItem", StringComparison.Ordinal))
        {
            figure.Child("ItemRoot").With(PickupModels.Bomb());
        }

        return figure;
    }

    /// <summary>Always from the same distance, so that heroes and poses can be compared.</summary>
    internal static Bitmap Photograph(
        Studio studio,
        SceneObject figure,
        float pitch,
        float yaw,
        int size,
        float span = 2.7f)
    {
        const float Lens = 20;

        var camera = Framing.CameraOn(figure, aspect: 1, pitch, yaw);
        // The distance at which the span just fills the height of the lens: 2.7 / 2 / tan(10°) is
        // about 7.66, and the 3.8 of the clips gives about 10.8.
        var distance = span / 2 / MathF.Tan(float.DegreesToRadians(Lens / 2));

        // Keeps the direction that CameraOn chose but replaces its position, backing away from a
        // point 1.2 above the origin. The figure must therefore stand at the origin.
        camera.Object.Position = Vector3.UnitY * 1.2f - camera.Object.Forward * distance;
        camera.FieldOfView = Lens;
        camera.Stage = figure;

        return studio.Renderer.Capture(camera, size, size);
    }
}
