namespace Twinfire.Engine.Graphics;

/// <summary>
/// A recipe for triangles, begun with one of <see cref="Shapes"/>. Every method gives a new shape and acts on the
/// result of those before it: <c>Cone(0.2f, 1).Paint(0xffc531).Turned(z: -30).At(0.5f, 2, 0).Mirrored()</c>.
/// </summary>
public sealed partial class Shape
{
    private readonly Action<MeshBuilder> emit;

    internal Shape(Action<MeshBuilder> emit) => this.emit = emit;

    private delegate void VertexEdit(ref DraftVertex vertex);

    public Mesh ToMesh(Detail detail = Detail.Match)
    {
        var builder = Draft(detail);

        return new Mesh([.. builder.Pack(builder.Triangles, Surface.Solid)], builder.Joints);
    }

    /// <summary>The box around the shape, such as for a collider that fits it.</summary>
    public Bounds Measure() => BoundsOf(Draft(Detail.Medium).VerticesFrom(0));

    /// <summary>
    /// Rides on the object of that name below the model, with that object's origin as its own, and is hidden while
    /// that object is. Pieces that already have a joint keep it.
    /// </summary>
    public Shape On(string joint) => new(builder =>
    {
        var index = builder.JointNamed(joint);

        foreach (ref var vertex in EmitInto(builder))
        {
            vertex.Joint = vertex.Joint == 0 ? index : vertex.Joint;
        }
    });

    /// <summary>Has this detail whatever the rest of the mesh has.</summary>
    public Shape Detailed(Detail detail) => new(builder =>
    {
        var outer = builder.Detail;

        builder.Detail = detail;
        emit(builder);
        builder.Detail = outer;
    });

    /// <summary>Is left out of meshes that have less than this detail.</summary>
    public Shape OnlyFrom(Detail detail) => new(builder =>
    {
        if (builder.Detail >= detail)
        {
            emit(builder);
        }
    });

    internal MeshBuilder Draft(Detail detail)
    {
        var builder = new MeshBuilder(detail);
        emit(builder);

        return builder;
    }

    internal Span<DraftVertex> EmitInto(MeshBuilder builder)
    {
        var first = builder.Vertices.Count;
        emit(builder);

        return builder.VerticesFrom(first);
    }

    private static Bounds BoundsOf(Span<DraftVertex> vertices)
    {
        var bounds = Bounds.Empty;

        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }

    private Shape Edited(VertexEdit edit) => new(builder =>
    {
        foreach (ref var vertex in EmitInto(builder))
        {
            edit(ref vertex);
        }
    });

    private Shape Measured(Func<Bounds, VertexEdit> editWithin) => new(builder =>
    {
        var vertices = EmitInto(builder);
        var edit = editWithin(BoundsOf(vertices));

        foreach (ref var vertex in vertices)
        {
            edit(ref vertex);
        }
    });
}
