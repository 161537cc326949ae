using SkiaSharp;

namespace Twinfire.Content.Frame;

/// <summary>What the player sees between two scenes.</summary>
public static class LoadingScreen
{
    /// <summary>Over dialogs and hints.</summary>
    private const int Order = 30000;

    private static readonly Sprite Daylight = Burst(0x58b0ff, 0x4a35b0);

    public static void Register(AssetLibrary assets) => assets.AddTemplate("LoadSceneRoot", Build);

    private static SceneObject Build()
    {
        var screen = new LoadScene();

        // The two layers are for pictures; the burst shows where there is none.
        return Screen(Order,
            Photo().Set<Image>(image => image.Sprite = Daylight).With(Emblem()),
            Photo().Named("Background").As(out screen.bg),
            Photo().Named("ZombieBackground").As(out screen.bgZombie).Hidden(),
            Solid(Ink).Tall(260).Pinned(Anchor.BottomEdge)
                .With(new GradientStyle { topColor = Ink.WithAlpha(0), bottomColor = Ink.WithAlpha(0.85f) }),
            Banner(tone: Tone.Main).FontSized(42).Tall(88).AtMost(1000).Pinned(Anchor.Top, y: -48)
                .As(out screen.titleRoot).As(out screen.title),
            Column(gap: 12,
                Label().Wrapping().WithMargin(new Insets(0, 0, 0, 12))
                    .As(out screen.descriptionRoot).As(out screen.description),
                Bar(Tone.Main, out screen.progressBar, height: 32),
                Note("Loading").Tinted(Muted)).Wide(760).Pinned(Anchor.Bottom, y: 32))
            .Set<Canvas>(canvas => canvas.IsOpaque = true)
            .Blocking()
            .With(screen);
    }

    private static SceneObject Emblem() => Column(gap: 0,
        Row(gap: -24, Icon("gun", 168).Turned(z: 12), Icon("sword", 168)),
        Headline().Saying("TWINFIRE").FontSized(96).Tinted(Tone.Main.Face)).Pinned(Anchor.Centre, y: 32);

    private static Sprite Burst(Color middle, Color rim) => new(1280, 720, canvas =>
    {
        var centre = new SKPoint(640, 320);
        var reach = SKRect.Inflate(SKRect.Create(centre, SKSize.Empty), 900, 900);
        SKColor[] colors = [middle.ToSkia(), rim.ToSkia()];

        using var sky = SKShader.CreateRadialGradient(centre, 760, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = sky };
        canvas.DrawPaint(paint);

        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(16);

        for (var angle = 0; angle < 360; angle += 20)
        {
            canvas.DrawArc(reach, angle, 10, useCenter: true, paint);
        }
    });
}
