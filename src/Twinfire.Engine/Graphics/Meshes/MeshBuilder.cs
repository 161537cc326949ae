/*
 * Gathers the vertices and triangles that shapes emit, then packs them into the chunks of a mesh.
 * Shapes ask for vertices by position and normal, get indices back and join these into triangles;
 * equal requests within a piece share one vertex. Until packing, vertices stay drafts that can be
 * recoloured or moved in place. Pack then drops triangles without area, parts translucent from
 * opaque ones, and orders each triangle's corners to suit its normals.
 */
using System.Runtime.InteropServices;

namespace Twinfire.Engine.Graphics;

/// <summary>A vertex that shapes are still working on.</summary>
internal record struct DraftVertex(Vector3 Position, Vector3 Normal)
{
    /// <summary>
    /// Null means unpainted, which lets a later Paint tell such a vertex from one painted white.
    /// </summary>
    public Color? Color { get; set; }

    public float Glow { get; set; }

    public float Gloss { get; set; } = 0.35f;

    public byte Joint { get; set; }

    public readonly Color FinalColor => Color ?? Graphics.Color.White;

    /// <summary>
    /// Glow and gloss run from 0 to 1 and lose their fraction here: the default gloss of 0.35
    /// becomes 89.
    /// </summary>
    public readonly MeshVertex Finish() => new(
        Position, Normal, FinalColor.Pack(), Joint, (byte)(Glow * byte.MaxValue), (byte)(Gloss * byte.MaxValue));
}

/// <summary>
/// Collects what shapes emit. A triangle faces the way its normals do, however its corners are ordered.
/// </summary>
internal sealed class MeshBuilder(Detail detail)
{
    /// <summary>
    /// Caps large curves: radius 1 at High would take 14 steps and gets 12, while radius 0.25 at
    /// Match takes 4 * 0.5 = 2.
    /// </summary>
    private const int MostStepsInQuarter = 12;

    private readonly Dictionary<(Vector3, Vector3), int> welded = [];

    public Detail Detail { get; set; } = detail;

    public List<DraftVertex> Vertices { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public List<string> Joints { get; } = [""];

    /// <summary>Into how many steps a quarter circle of that radius is cut.</summary>
    public int QuarterSteps(float radius) =>
        Math.Clamp((int)MathF.Round((int)Detail * MathF.Sqrt(radius)), 1, MostStepsInQuarter);

    /// <summary>
    /// The span looks straight into the list's storage, so writes through it stick. Add no vertices
    /// while using it, as the list may then move to new storage.
    /// </summary>
    public Span<DraftVertex> VerticesFrom(int first) => CollectionsMarshal.AsSpan(Vertices)[first..];

    /// <summary>Keeps the coming vertices from being welded to earlier ones.</summary>
    public void BeginPiece() => welded.Clear();

    public int Vertex(Vector3 position, Vector3 normal)
    {
        // One lookup both finds and reserves the entry. Keys keep the position and normal as first
        // asked for, whatever later edits do to the vertex.
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(welded, (position, normal), out var isKnown);

        if (!isKnown)
        {
            index = Vertices.Count;
            Vertices.Add(new DraftVertex(position, normal));
        }

        return index;
    }

    public void Triangle(int a, int b, int c)
    {
        // Welding can make corners coincide, as at a pole, where a quad shrinks to one triangle.
        if (a != b && b != c && c != a)
        {
            Triangles.Add((a, b, c));
        }
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public byte JointNamed(string name)
    {
        if (!Joints.Contains(name))
        {
            Joints.Add(name);
        }

        // The model's own empty name holds place 0, so 31 others fit.
        return Joints.Count <= Mesh.MaxJoints
            ? (byte)Joints.IndexOf(name)
            : throw new InvalidOperationException($"\"{name}\" is one joint more than a mesh can have.");
    }

    /// <summary>The side that a triangle shows, at twice its area in length.</summary>
    public Vector3 FaceOf((int A, int B, int C) triangle)
    {
        var face = Winding(triangle);

        return Vector3.Dot(face, NormalSum(triangle)) < 0 ? -face : face;
    }

    /// <summary>Packs triangles into as few chunks as 16-bit indices allow.</summary>
    public IEnumerable<MeshChunk> Pack(IEnumerable<(int A, int B, int C)> triangles, Surface opaque)
    {
        // Even if no two triangles share a vertex, 21845 of them need 65535, which 16 bits can
        // number.
        const int TrianglesThatAlwaysFit = ushort.MaxValue / 3;

        // Grouping and chunking keep the triangles' order, which Scenery needs to draw its top
        // ground layer first.
        return triangles
            .Where(triangle => Winding(triangle) != Vector3.Zero)
            .GroupBy(triangle => IsTranslucent(triangle) ? Surface.Translucent : opaque)
            .SelectMany(group => group.Chunk(TrianglesThatAlwaysFit).Select(some => PackChunk(some, group.Key)));
    }

    private bool IsTranslucent((int A, int B, int C) triangle) =>
        Vertices[triangle.A].FinalColor.A * Vertices[triangle.B].FinalColor.A * Vertices[triangle.C].FinalColor.A < 1;

    private Vector3 Winding((int A, int B, int C) triangle)
    {
        var origin = Vertices[triangle.A].Position;

        // C comes before B, so corners (0, 0, 0), (1, 0, 0) and (0, 1, 0) face -z.
        return Vector3.Cross(Vertices[triangle.C].Position - origin, Vertices[triangle.B].Position - origin);
    }

    private Vector3 NormalSum((int A, int B, int C) triangle) =>
        Vertices[triangle.A].Normal + Vertices[triangle.B].Normal + Vertices[triangle.C].Normal;

    private MeshChunk PackChunk((int A, int B, int C)[] triangles, Surface surface)
    {
        var places = new Dictionary<int, ushort>();
        var vertices = new List<MeshVertex>();
        var indices = new List<ushort>(triangles.Length * 3);

        foreach (var triangle in triangles)
        {
            var isBackwards = Vector3.Dot(Winding(triangle), NormalSum(triangle)) < 0;

            Use(triangle.A);
            Use(isBackwards ? triangle.C : triangle.B);
            Use(isBackwards ? triangle.B : triangle.C);
        }

        return new MeshChunk(surface, [.. vertices], [.. indices]);

        void Use(int draft)
        {
            // Vertices are numbered afresh in each chunk, by first use. One that serves two chunks
            // is copied into both.
            if (places.TryAdd(draft, (ushort)vertices.Count))
            {
                vertices.Add(Vertices[draft].Finish());
            }

            indices.Add(places[draft]);
        }
    }
}
