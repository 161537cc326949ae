/*
 * Gathers quads in one fixed array, so that neighbours with the same texture and clip share a draw
 * call. Begin sets the target and projection, Add copies corners and notes where each run starts,
 * and Flush uploads the lot and draws it run by run. Begin does not flush, so Flush must come
 * before a change of target.
 */
namespace Twinfire.Desktop.Rendering;

/// <summary>
/// Draws textured quads in the order given, with one call for each run that shares a texture and a clip.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 4096;

    private readonly ShaderProgram program = new(Shaders.FlatVertex, Shaders.FlatFragment);
    private readonly VertexArray array = VertexArray.ForQuads(Capacity);
    private readonly FlatVertex[] vertices = new FlatVertex[4 * Capacity];
    private readonly List<(Texture Texture, Rect Clip, int FirstQuad)> runs = [];
    private RenderTarget target;
    private Matrix4x4 projection;
    private int count;

    public void Begin(RenderTarget into, Matrix4x4 toClip) => (target, projection) = (into, into.Orient(toClip));

    public void Add(Texture texture, Rect clip, params ReadOnlySpan<FlatVertex> corners)
    {
        if (count == Capacity)
        {
            Flush();
        }

        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != clip)
        {
            runs.Add((texture, clip, count));
        }

        // Quad n owns vertices 4n to 4n + 3, so fewer than four corners would leave old ones in
        // its place.
        corners.CopyTo(vertices.AsSpan(4 * count++));
    }

    public void Flush()
    {
        if (count == 0)
        {
            return;
        }

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        program.Use(projection);
        array.Fill(vertices.AsSpan(0, 4 * count));

        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, clip, first) = runs[i];
            var end = i + 1 < runs.Count ? runs[i + 1].FirstQuad : count;

            target.ClipTo(clip);
            Rlgl.EnableTexture(texture.Id);
            // Two triangles a quad: a run of quads 3 to 5 starts at triangle 6 and draws six.
            array.Draw(2 * first, 2 * (end - first));
        }

        Rlgl.DisableScissorTest();
        runs.Clear();
        count = 0;
    }

    public void Dispose()
    {
        program.Dispose();
        array.Dispose();
    }
}
