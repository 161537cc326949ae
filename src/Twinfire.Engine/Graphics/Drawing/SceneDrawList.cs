/*
 * Collects what one camera sees for one picture. Fill clears the lists, sets the view, picks the
 * visuals that belong to the camera and calls Draw on each, which hands its meshes back through
 * Add. Add drops what is out of view and stores matrices in Poses, to which each MeshDraw refers
 * by index, so sorting Meshes at the end leaves Poses untouched. The next Fill overwrites
 * everything, so the lists have to be used before it.
 */
using System.Runtime.InteropServices;

namespace Twinfire.Engine.Graphics;

/// <summary>One chunk of a mesh, posed by a run of the draw list's matrices.</summary>
public readonly record struct MeshDraw(Mesh Mesh, MeshChunk Chunk, int FirstPose, Color Tint, Color Flash, float Depth)
{
    /// <summary>
    /// A tint with alpha 0.5 moves even an opaque chunk among the translucent ones, and so into
    /// their far-to-near order.
    /// </summary>
    public Surface Surface => Tint.A < 1 ? Surface.Translucent : Chunk.Surface;
}

/// <summary>What one camera sees, in the order in which to draw it. It is refilled without allocating.</summary>
public sealed class SceneDrawList
{
    /// <summary>
    /// Groups follow the numeric order of Surface. Translucent chunks go far to near, since each
    /// blends with what is already behind it; within other groups the nearest comes first. The sort
    /// is not stable, so equal depths may come out in either order.
    /// </summary>
    private static readonly Comparison<MeshDraw> DrawingOrder = (one, other) => (one.Surface, other.Surface) switch
    {
        (Surface.Translucent, Surface.Translucent) => other.Depth.CompareTo(one.Depth),
        var (first, second) when first == second => one.Depth.CompareTo(other.Depth),
        var (first, second) => first - second,
    };

    private readonly List<SceneObject> otherStages = [];
    private Frustum frustum;

    public Camera Camera { get; private set; } = null!;

    public Matrix4x4 WorldToClip { get; private set; }

    public List<MeshDraw> Meshes { get; } = [];

    public List<Matrix4x4> Poses { get; } = [];

    /// <summary>Shadows and marks, drawn over the ground and under all that is translucent.</summary>
    public List<FlatQuad> GroundQuads { get; } = [];

    /// <summary>Sprites, lines and particles, drawn last.</summary>
    public List<FlatQuad> AirQuads { get; } = [];

    internal Vector3 Right { get; private set; }

    internal Vector3 Up { get; private set; }

    internal Vector3 Forward { get; private set; }

    /// <summary>
    /// A stage limits the camera to that tree. Without one, a camera in the world sees all but the
    /// stages, and one outside any world sees the whole tree that its own object belongs to.
    /// </summary>
    public void Fill(Camera camera, float aspect)
    {
        Begin(camera, aspect);

        if (camera.Stage is { } stage)
        {
            AddTree(stage);
        }
        else if (camera.Object.IsInWorld)
        {
            AddWorld(camera.World);
        }
        else
        {
            AddTree(RootOf(camera.Object));
        }

        Meshes.Sort(DrawingOrder);
    }

    /// <summary>
    /// Tests the cube around the sphere, so a sphere just out of view may still count as seen.
    /// </summary>
    internal bool Sees(Vector3 centre, float radius) =>
        frustum.Touches(new Bounds(centre - new Vector3(radius), centre + new Vector3(radius)));

    /// <summary>Adds those chunks of a mesh that are in view.</summary>
    internal void Add(Mesh mesh, ReadOnlySpan<Matrix4x4> poses, Bounds bounds, Color tint, Color flash = default)
    {
        if (tint.A <= 0 || !frustum.Touches(bounds))
        {
            return;
        }

        for (var i = 0; i < mesh.Chunks.Count; i++)
        {
            var chunk = mesh.Chunks[i];
            // A single pose moves each chunk's own box. With several, a chunk may be bent by any
            // of them, so the bounds of the whole mesh stand in, and its chunks share one depth.
            var box = poses.Length == 1 ? chunk.Bounds.Transformed(poses[0]) : bounds;

            if (frustum.Touches(box))
            {
                Meshes.Add(new MeshDraw(mesh, chunk, Poses.Count, tint, flash, Vector3.Dot(box.Centre, Forward)));
            }
        }

        // Added after the loop, because each draw took Poses.Count as its start. With 10 poses
        // stored and a mesh of 3 joints, all its chunks point at 10 to 12.
        Poses.AddRange(poses);
    }

    /// <summary>
    /// The caller of Add must have given one pose per joint. The span is valid only until Poses
    /// next grows.
    /// </summary>
    public ReadOnlySpan<Matrix4x4> PosesOf(in MeshDraw draw) =>
        CollectionsMarshal.AsSpan(Poses).Slice(draw.FirstPose, draw.Mesh.Joints.Count);

    private static SceneObject RootOf(SceneObject node) => node.Parent is null ? node : RootOf(node.Parent);

    private void Begin(Camera camera, float aspect)
    {
        Camera = camera;
        WorldToClip = camera.WorldToClip(aspect);
        frustum = new Frustum(WorldToClip);
        (Right, Up, Forward) = (camera.Object.Right, camera.Object.Up, camera.Object.Forward);

        Meshes.Clear();
        Poses.Clear();
        GroundQuads.Clear();
        AirQuads.Clear();
    }

    private void AddWorld(World world)
    {
        otherStages.Clear();

        // Inactive cameras count too, so that a stage does not appear in the world while its
        // camera is off.
        foreach (var camera in world.All<Camera>(includeInactive: true))
        {
            if (camera.Stage is { } stage)
            {
                otherStages.Add(stage);
            }
        }

        foreach (var visual in world.All<Visual>())
        {
            if (visual.IsEnabled && !IsOnOtherStage(visual.Object))
            {
                Add(visual);
            }
        }
    }

    private bool IsOnOtherStage(SceneObject node) =>
        otherStages.Count > 0 && (otherStages.Contains(node) || (node.Parent is { } parent && IsOnOtherStage(parent)));

    private void AddTree(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual)
            {
                Add(visual);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            AddTree(node.Children[i]);
        }
    }

    private void Add(Visual visual)
    {
        try
        {
            visual.Draw(this);
        }
        catch (Exception exception)
        {
            // One failing visual costs only itself, not the whole picture. What it added before it
            // threw stays in the lists.
            visual.IsEnabled = false;
            Log.Error($"{visual} cannot be drawn and has been switched off.", exception);
        }
    }
}
