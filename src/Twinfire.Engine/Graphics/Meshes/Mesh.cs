using System.Runtime.InteropServices;

namespace Twinfire.Engine.Graphics;

/// <summary>Finished triangles, made from a <see cref="Shape"/>. Make one once and share it.</summary>
public sealed class Mesh(IReadOnlyList<MeshChunk> chunks, IReadOnlyList<string> joints, ShadowMask? shadows = null)
{
    /// <summary>The model's own object counts as one.</summary>
    public const int MaxJoints = 32;

    public IReadOnlyList<MeshChunk> Chunks => chunks;

    /// <summary>The names of the objects that pieces ride on. The first, which is empty, is the model's own.</summary>
    public IReadOnlyList<string> Joints => joints;

    /// <summary>For each joint, the box around its pieces in its own space.</summary>
    public IReadOnlyList<Bounds> JointBounds { get; } = Measure(chunks, joints.Count);

    public ShadowMask? Shadows => shadows;

    public int TriangleCount { get; } = chunks.Sum(chunk => chunk.TriangleCount);

    private static Bounds[] Measure(IReadOnlyList<MeshChunk> chunks, int jointCount)
    {
        var bounds = Enumerable.Repeat(Bounds.Empty, jointCount).ToArray();

        foreach (var chunk in chunks)
        {
            foreach (var vertex in chunk.Vertices)
            {
                bounds[vertex.Joint] = bounds[vertex.Joint].Including(vertex.Position);
            }
        }

        return bounds;
    }
}

/// <summary>The ways of drawing triangles, in the order in which they are drawn.</summary>
public enum Surface
{
    Solid,

    /// <summary>Solid, and darkened by the mesh's shadow mask.</summary>
    Ground,

    Translucent,
}

/// <summary>As much of a mesh as one call draws. Front faces run anticlockwise on screen.</summary>
public sealed class MeshChunk(Surface surface, MeshVertex[] vertices, ushort[] indices)
{
    public Surface Surface => surface;

    public MeshVertex[] Vertices => vertices;

    public ushort[] Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
}

[StructLayout(LayoutKind.Sequential, Size = 32)]
public readonly record struct MeshVertex(
    Vector3 Position, Vector3 Normal, uint Rgba, byte Joint, byte Glow, byte Gloss);
