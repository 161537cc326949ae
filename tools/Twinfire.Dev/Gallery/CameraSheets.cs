using SkiaSharp;
using Twinfire.Game.Frame;

namespace Twinfire.Dev.Gallery;

internal static class CameraSheets
{
    /// <summary>
    /// Each play scene as the player sees it, with the hero's box and its height, beside the picture that
    /// <c>--beside</c> names. It prints the height of every skin's hero.
    /// </summary>
    [Sheet]
    public static void Camera(Studio studio)
    {
        var cells = new List<(string, Bitmap)>();

        foreach (var (scene, enter, play) in Scenes())
        {
            var game = enter(studio.Adopt(studio.Realm.NewPlayer()));
            var heights = HeroHeights.Measure(game);
            play(game).WaitUntil(() => !game.Me.IsDead && !game.Me.status.Respawning);
            var shortest = heights.MinBy(each => each.Height);
            var tallest = heights.MaxBy(each => each.Height);

            foreach (var (skin, height) in heights)
            {
                Console.WriteLine($"{scene,-9} {skin,-17} {height,4:0} px");
            }

            var hero = Twinfire.Engine.Graphics.Camera.Main!.ScreenBoundsOf(HeroHeights.FigureOf(game.Me.Object));
            var seen = Marked(studio.Renderer.Capture(game.Step().World), hero);
            var caption = $"{scene}: heroes {shortest.Height:0} ({shortest.Skin}) to {tallest.Height:0} px tall";
            cells.Add((caption, seen));

            if (studio.Beside is { } beside)
            {
                cells.Add((beside.Name, Fitted(beside, seen.Width, seen.Height)));
            }
        }

        studio.SaveGrid("camera", studio.Beside is null ? 1 : 2, cells);
    }

    /// <summary>
    /// How to reach each scene, where its heroes are measured, and then what to do there for the picture.
    /// </summary>
    private static IEnumerable<(string, Func<GameDriver, GameDriver>, Func<GameDriver, GameDriver>)> Scenes() =>
    [
        ("PvP", game => game.EnterMatch(map: "Map_Harbor"), InAFight),
        ("Zombies", game => game.OpenZombieLevel(team: 3).WaitForFight(), InAFight),
        ("Training", game => game.LoadScene(SceneNames.Training).Wait(3), game => game),
    ];

    private static GameDriver InAFight(GameDriver game) => game.Fight(4).FightUntil(() => game.EnemiesInSight >= 2);

    /// <summary>The picture with a box round the hero and its height beside it.</summary>
    private static Bitmap Marked(Bitmap picture, Rect hero) => Bitmap.Paint(picture.Width, picture.Height, canvas =>
    {
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            picture.Pixels);
        using var pen = new SKPaint { Color = SKColors.Yellow, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        using var ink = new SKPaint { Color = SKColors.Yellow };
        using var font = Typeface.Font(16);

        canvas.DrawImage(image, SKRect.Create(picture.Width, picture.Height), SKSamplingOptions.Default);
        canvas.DrawRect(SKRect.Create(hero.X, hero.Y, hero.Width, hero.Height), pen);
        canvas.DrawText($"{hero.Height:0} px", hero.Max.X + 6, hero.Centre.Y, SKTextAlign.Left, font, ink);
    });

    private static Bitmap Fitted(FileInfo file, int width, int height) => Bitmap.Paint(width, height, canvas =>
    {
        using var picture = SKImage.FromEncodedData(file.FullName);

        canvas.DrawImage(picture, SKRect.Create(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell));
    });
}
