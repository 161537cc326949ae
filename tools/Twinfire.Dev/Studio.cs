using SkiaSharp;
using Twinfire.Desktop.Rendering;

namespace Twinfire.Dev;

/// <summary>
/// What one gallery sheet or benchmark works with: games of the chosen size and language, and a renderer.
/// </summary>
internal sealed partial class Studio(Screen screen, string language = "English", string suffix = "") : IDisposable
{
    private const string Folder = "artifacts/gallery";

    private readonly List<GameDriver> bareGames = [];
    private Realm? realm;

    public Renderer Renderer => screen.Renderer;

    /// <summary>A picture that sheets may show beside their own, to compare.</summary>
    public FileInfo? Beside { get; init; }

    /// <summary>This script's own server.</summary>
    public Realm Realm => realm ??= new Realm();

    /// <summary>A game on a new device that plays on the realm.</summary>
    public GameDriver NewGame() => Adopt(Realm.NewGame());

    /// <summary>An empty world with the game's content and no server.</summary>
    public GameDriver BareGame()
    {
        bareGames.Add(new GameDriver());

        return Adopt(bareGames[^1]);
    }

    /// <summary>Gives a game that was made elsewhere the chosen size and language.</summary>
    public GameDriver Adopt(GameDriver game)
    {
        game.World.MakeCurrent();
        game.World.Input.ScreenSize = screen.Size;
        game.World.Localization.SwitchTo(language);

        return game;
    }

    /// <summary>Takes one step, and saves what the player then sees.</summary>
    public GameDriver Shoot(GameDriver game, string name)
    {
        game.World.Input.ScreenSize = screen.Size;
        Save(Renderer.Capture(game.Step().World), name);
        game.Log.ThrowIfErrors();

        return game;
    }

    public void Save(Bitmap picture, string name)
    {
        var path = Path.Combine(Directory.CreateDirectory(Folder).FullName, $"{name}{suffix}.png");
        using var image = ToImage(picture);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);

        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        bareGames.ForEach(game => game.Dispose());
        realm?.Dispose();
    }

    private static SKImage ToImage(Bitmap picture) => SKImage.FromPixelCopy(
        new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), picture.Pixels);
}
