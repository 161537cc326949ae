using SkiaSharp;

namespace Twinfire.Content.Match;

/// <summary>The red that closes in from the edges of the screen when the player is hurt.</summary>
internal static class HurtVignette
{
    private const int Side = 128;

    /// <summary>Clear over the middle of the screen, where the player's hero stands.</summary>
    private const float ClearShare = 0.45f;

    private static readonly Color Red = Color.Hex(0xff1f3d);

    private static readonly Sprite Edges = new(Side, Side, canvas =>
    {
        SKColor[] colors = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(120), SKColors.White];
        float[] stops = [ClearShare, 0.75f, 1];
        var middle = new SKPoint(Side / 2f, Side / 2f);
        using var shader = SKShader.CreateRadialGradient(
            middle, Side * 0.62f, colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    public static SceneObject Build(out HurtFlash flash) =>
        Widget("HurtFlash", new Image { Sprite = Edges, Fit = ImageFit.Stretch, Color = Red }, flash = new HurtFlash())
            .Covering()
            .ClickThrough();
}
