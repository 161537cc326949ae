/*
 * Builds a fixed screen of widgets to measure with. Build is the entry point: it puts a canvas on
 * one root and hangs three groups of children on it, made by Panel, Icon and Tag, with Label
 * behind their texts. The two sprites are static, so all the plates share one image and all the
 * faces another.
 */
using SkiaSharp;

namespace Twinfire.Dev.Bench;

/// <summary>
/// As much UI as a match shows: panels along two edges, and a name and a bar for each of ten players.
/// </summary>
internal static class SampleHud
{
    /// <summary>
    /// The border matches the corner radius of 16, so the rounded corners lie wholly inside it
    /// while the 48-unit plate serves a panel of 108 by 64.
    /// </summary>
    private static readonly Sprite Plate = new(48, 48, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(48, 48), 16, 16, paint);
    })
    { Border = new Insets(16, 16) };

    private static readonly Sprite Face =
        new(Portrait.Of(128, 128, () => SampleArena.Runner(SampleArena.Figure(0xff5560).ToMesh()), yaw: 160));

    /// <summary>
    /// Panels are 108 wide and set 116 apart, which leaves gaps of 8. Tags step 110 to the right
    /// and cycle through three heights: index 4 gives x = 530 and y = 0.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Hud")
        .With(new Canvas())
        .With(Enumerable.Range(0, 3).Select(index => Panel($"{index}:41").Pinned(Anchor.Top, (index - 1) * 116, -12)))
        .With(Enumerable.Range(0, 6).Select(index =>
            Panel("").With(Icon()).Pinned(Anchor.BottomLeft, 12 + index * 116, 12)))
        .With(Enumerable.Range(0, 10).Select(index =>
            Tag(index).Pinned(Anchor.Left, 90 + index * 110, index % 3 * 90 - 90)));

    private static SceneObject Panel(string text) =>
        new SceneObject()
            .With(new Image { Sprite = Plate, Color = 0x3c3768 })
            .Sized(108, 64)
            .With(Label(text, 30).Covering());

    private static SceneObject Icon() =>
        new SceneObject().With(new Image { Sprite = Face }).Sized(56).Pinned(Anchor.Centre);

    private static SceneObject Tag(int index) => new SceneObject().Sized(72, 32).With(
        Label($"Player {index}", 15).Pinned(Anchor.Top),
        new SceneObject().With(new Image { IsSolid = true, Color = 0x52d04f }).Sized(56, 8).Pinned(Anchor.Bottom));

    private static SceneObject Label(string text, float size) =>
        new SceneObject().With(new Text { Value = text, FontSize = size, Outline = 0.12f });
}
