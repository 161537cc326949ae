using Raylib_cs;
using Color = Twinfire.Engine.Graphics.Color;

namespace Twinfire.Desktop.Rendering;

/// <summary>Where drawing goes: the window, or a texture, which like every other has its top row first.</summary>
internal readonly record struct RenderTarget(uint Framebuffer, int Width, int Height)
{
    private const int FrontFaces = 0;
    private const int BackFaces = 1;

    private static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    public static RenderTarget Window => new(0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public Rect Area => new(0, 0, Width, Height);

    private bool IsWindow => Framebuffer == 0;

    /// <summary>Making or freeing any offscreen undoes this.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.SetCullFace(IsWindow ? BackFaces : FrontFaces);
    }

    public void Begin(Color background)
    {
        var rgba = background.Premultiplied().Pack();

        Bind();
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Makes a projection whose +y is up right for this target.</summary>
    public Matrix4x4 Orient(Matrix4x4 projection) => IsWindow ? projection : projection * UpsideDown;

    /// <param name="clip">In pixels from the top left.</param>
    public void ClipTo(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));

        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)(IsWindow ? Height - max.Y : min.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}

/// <summary>A texture with the depth buffer that drawing into it needs.</summary>
internal sealed class Offscreen : IDisposable
{
    public Offscreen(int width, int height)
    {
        Texture = new Texture(width, height);
        Target = new RenderTarget(Rlgl.LoadFramebuffer(), width, height);

        var depth = Rlgl.LoadTextureDepth(width, height, true);
        Attach(Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);
        Attach(depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer);
    }

    public Texture Texture { get; }

    public RenderTarget Target { get; }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Target.Framebuffer);
        Texture.Dispose();
    }

    private void Attach(uint buffer, FramebufferAttachType role, FramebufferAttachTextureType kind) =>
        Rlgl.FramebufferAttach(Target.Framebuffer, buffer, role, kind, 0);
}
