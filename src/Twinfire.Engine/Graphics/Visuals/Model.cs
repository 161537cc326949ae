namespace Twinfire.Engine.Graphics;

/// <summary>
/// Shows a mesh. A figure is a mesh whose pieces ride <see cref="Shape.On"/> named objects below this one: move those,
/// and it is still drawn in one call.
/// </summary>
public sealed class Model(Mesh mesh) : Visual
{
    private SceneObject[]? joints;
    private Color flash;
    private double flashStart;
    private float flashLength = 1;

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            joints = null;
        }
    } = mesh;

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes it translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The box in the world around what is shown now.</summary>
    public Bounds Bounds => Pose(stackalloc Matrix4x4[Mesh.Joints.Count]);

    /// <summary>The boxes in the world around each piece shown now, which hug a figure closer than one box.</summary>
    internal void AddPieceBounds(List<Bounds> pieces)
    {
        for (var i = 0; i < Mesh.Joints.Count; i++)
        {
            if (i == 0 || Joints[i].IsActiveInHierarchy)
            {
                pieces.Add(Mesh.JointBounds[i].Transformed(Joints[i].LocalToWorld));
            }
        }
    }

    private SceneObject[] Joints => joints ??= [Object, .. Mesh.Joints.Skip(1).Select(Object.Child)];

    /// <summary>Covers the model with a colour, as strongly as its alpha says, that fades in game time.</summary>
    public void Flash(Color color, float seconds = 0.15f) =>
        (flash, flashStart, flashLength) = (color, World.Clock.GameTime, seconds);

    internal IEnumerable<Vector3> Points() => Mesh.Chunks
        .SelectMany(chunk => chunk.Vertices)
        .Where(vertex => Joints[vertex.Joint].IsActiveInHierarchy)
        .Select(vertex => Joints[vertex.Joint].ToWorld(vertex.Position));

    internal override void Draw(SceneDrawList list)
    {
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Mesh.Joints.Count];
        var bounds = Pose(poses);
        var faded = flash.A > 0 ? (float)(World.Clock.GameTime - flashStart) / flashLength : 1;

        list.Add(Mesh, poses, bounds, Tint, flash.WithAlpha(flash.A * MathF.Max(0, 1 - faded)));
    }

    /// <summary>A hidden joint keeps the zero matrix, which shrinks its pieces to nothing.</summary>
    private Bounds Pose(Span<Matrix4x4> poses)
    {
        var bounds = Bounds.Empty;

        for (var i = 0; i < poses.Length; i++)
        {
            if (i == 0 || Joints[i].IsActiveInHierarchy)
            {
                poses[i] = Joints[i].LocalToWorld;
                bounds = bounds.Including(Mesh.JointBounds[i].Transformed(poses[i]));
            }
        }

        return bounds;
    }
}
