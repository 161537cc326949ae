using Twinfire.Desktop;
using Twinfire.Desktop.Rendering;

namespace Twinfire.Dev;

/// <summary>The hidden window and its renderer, opened when first needed.</summary>
internal sealed class Screen(int width, int height) : IDisposable
{
    private GameWindow? window;
    private Renderer? renderer;

    public Vector2 Size => new(width, height);

    public Renderer Renderer => renderer ??= new Renderer(window = new GameWindow(width, height));

    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
    }
}
