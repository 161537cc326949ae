namespace Twinfire.Desktop.Rendering;

/// <summary>
/// Draws what a camera sees: solids from near to far, the ground, its marks, then all that is see-through.
/// </summary>
/// <param name="flushesEarly">
/// Set without a graphics card. The solids, most of a scene's work, are then handed over in two halves, so that the
/// renderer's threads fill the first while the second is listed, and the second while the rest is.
/// </param>
internal sealed class ScenePainter(QuadBatch quads, Func<Picture, Texture> textureOf, bool flushesEarly) : IDisposable
{
    private const int FramesKept = 20 * World.StepsPerSecond;

    private readonly ShaderProgram lit = new(Shaders.LitVertex, Shaders.LitFragment);
    private readonly ShaderProgram ground = new(Shaders.GroundVertex, Shaders.FlatFragment);
    private readonly GpuCache<MeshChunk, VertexArray> chunks = new(VertexArray.Of, FramesKept);
    private readonly Stack<SceneDrawList> spareLists = [];

    /// <summary>The meshes' triangles in the last scene drawn.</summary>
    public int TriangleCount { get; private set; }

    public void Draw(Camera camera, RenderTarget target)
    {
        // A sprite in this scene may show a portrait, which is a scene of its own and must be drawn first.
        var list = spareLists.TryPop(out var spare) ? spare : new SceneDrawList();
        list.Fill(camera, (float)target.Width / target.Height);

        foreach (var quad in list.AirQuads)
        {
            if (quad.Picture is Portrait)
            {
                _ = textureOf(quad.Picture);
            }
        }

        TriangleCount = 0;
        target.Begin(camera.Background);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        DrawMeshes(list, target, Surface.Solid, lit);
        FlushEarly();
        DrawMeshes(list, target, Surface.Ground, ground);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawQuads(list, target, list.GroundQuads);
        DrawMeshes(list, target, Surface.Translucent, lit);
        DrawQuads(list, target, list.AirQuads);

        spareLists.Push(list);
    }

    public void EndFrame() => chunks.EndFrame();

    /// <inheritdoc cref="GpuCache{TSource, TCopy}.Briefly"/>
    public T Briefly<T>(Func<T> work) => chunks.Briefly(work);

    public void Dispose()
    {
        chunks.Dispose();
        lit.Dispose();
        ground.Dispose();
    }

    private static void SetLighting(ShaderProgram program, Camera camera)
    {
        var lighting = camera.Lighting;
        var towardsLight = lighting.TowardsLight.Normalized();
        var towardsEye = -camera.Object.Forward;

        program.Set(
            "light",
            towardsLight.AsVector4(),
            lighting.Light.ToVector(),
            lighting.Shade.ToVector(),
            lighting.Rim.ToVector(),
            towardsEye.AsVector4(),
            (towardsLight + towardsEye).Normalized().AsVector4());
    }

    private static void SetPoses(ShaderProgram program, ReadOnlySpan<Matrix4x4> poses)
    {
        Span<Vector4> rows = stackalloc Vector4[Shaders.VectorsInPose * poses.Length];
        var row = 0;

        foreach (var pose in poses)
        {
            var turned = Matrix4x4.Transpose(pose);
            (rows[row++], rows[row++], rows[row++]) = (turned.X, turned.Y, turned.Z);
        }

        program.Set("poses", rows);
    }

    private static int TrianglesOf(SceneDrawList list, Surface surface)
    {
        var count = 0;

        foreach (var draw in list.Meshes)
        {
            count += draw.Surface == surface ? draw.Chunk.TriangleCount : 0;
        }

        return count;
    }

    private void FlushEarly()
    {
        if (flushesEarly)
        {
            DriverFlush.Now();
        }
    }

    private void DrawMeshes(SceneDrawList list, RenderTarget target, Surface surface, ShaderProgram program)
    {
        var firstHalf = surface == Surface.Solid ? TrianglesOf(list, surface) / 2 : int.MaxValue;
        var drawn = 0;

        Rlgl.EnableBackfaceCulling();
        program.Use(target.Orient(list.WorldToClip));
        SetLighting(program, list.Camera);

        foreach (var draw in list.Meshes)
        {
            if (draw.Surface != surface)
            {
                continue;
            }

            if (surface == Surface.Ground && draw.Mesh.Shadows is { } mask)
            {
                Rlgl.EnableTexture(textureOf(mask.Picture).Id);
                program.Set("maskArea", new Vector4(mask.Area.X, mask.Area.Y, mask.Area.Width, mask.Area.Height));
            }

            program.Set("paint", draw.Tint.ToVector(), draw.Flash.ToVector());
            SetPoses(program, list.PosesOf(draw));

            if (draw.Chunk.Surface != surface)
            {
                HideInsides(draw.Chunk);
            }

            chunks[draw.Chunk].Draw(0, draw.Chunk.TriangleCount);
            TriangleCount += draw.Chunk.TriangleCount;
            drawn += draw.Chunk.TriangleCount;

            if (drawn >= firstHalf)
            {
                FlushEarly();
                firstHalf = int.MaxValue;
            }
        }
    }

    /// <summary>Draws the depth of a solid that is fading, so that its pieces do not show through each other.</summary>
    private void HideInsides(MeshChunk chunk)
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.EnableDepthMask();
        chunks[chunk].Draw(0, chunk.TriangleCount);
        Rlgl.DisableDepthMask();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawQuads(SceneDrawList list, RenderTarget target, List<FlatQuad> layer)
    {
        quads.Begin(target, list.WorldToClip);

        foreach (var quad in layer)
        {
            quads.Add(textureOf(quad.Picture), target.Area, quad.A, quad.B, quad.C, quad.D);
        }

        quads.Flush();
    }
}
