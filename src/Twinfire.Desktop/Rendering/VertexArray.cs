/*
 * Pairs a vertex buffer and an index buffer with the vertex array that remembers their layout. The
 * factories Of and ForQuads create the object, whose constructor binds the array, and then call
 * Load, which relies on that binding. Afterwards Draw only has to bind the array again.
 */
namespace Twinfire.Desktop.Rendering;

/// <summary>Vertices, and the triangles between them, on the graphics card.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    private uint indexBuffer;

    private VertexArray() => Rlgl.EnableVertexArray(array);

    /// <summary>
    /// The order of the fields sets the shader locations: position 0, normal 1, colour 2, extras 3.
    /// </summary>
    public static VertexArray Of(MeshChunk chunk) => new VertexArray().Load<MeshVertex>(
        chunk.Vertices, chunk.Indices, isDynamic: false, Field.Floats(3), Field.Floats(3), Field.Rgba, Field.Bytes);

    /// <summary>Room for four vertices a quad, to be filled again and again.</summary>
    public static VertexArray ForQuads(int count)
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        // Quad 2 gets the indices 8, 9, 10, 8, 10, 11. A ushort reaches 65,535, which is the last
        // corner of quad 16,383, so count may be at most 16,384.
        var indices = Enumerable.Range(0, count)
            .SelectMany(quad => corners.Select(corner => (ushort)(4 * quad + corner)));

        return new VertexArray().Load<FlatVertex>(
            new FlatVertex[4 * count], [.. indices], isDynamic: true, Field.Floats(3), Field.Floats(2), Field.Rgba);
    }

    /// <summary>
    /// Overwrites the buffer from its start without enlarging it, so there may be no more vertices
    /// than ForQuads made room for.
    /// </summary>
    public void Fill(ReadOnlySpan<FlatVertex> vertices)
    {
        fixed (FlatVertex* first = vertices)
        {
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(FlatVertex), 0);
        }
    }

    public void Draw(int firstTriangle, int triangleCount)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(3 * firstTriangle, 3 * triangleCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private VertexArray Load<T>(
        ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices, bool isDynamic, params Field[] fields)
        where T : unmanaged
    {
        fixed (T* firstVertex = vertices)
        fixed (ushort* firstIndex = indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(firstVertex, vertices.Length * sizeof(T), isDynamic);
            // The bound vertex array records this index buffer, which is why Draw can pass null
            // for the indices.
            indexBuffer = Rlgl.LoadVertexBufferElement(firstIndex, indices.Length * sizeof(ushort), false);
        }

        // Fields are packed in the order given, so they must mirror the layout of T: a mesh's
        // begin at bytes 0, 12, 24 and 28.
        var offset = 0;

        foreach (var (location, field) in fields.Index())
        {
            Rlgl.SetVertexAttribute((uint)location, field.Count, field.Type, field.IsFraction, sizeof(T), offset);
            Rlgl.EnableVertexAttribute((uint)location);
            offset += field.Count * (field.Type == Rlgl.FLOAT ? sizeof(float) : sizeof(byte));
        }

        return this;
    }

    private readonly record struct Field(int Count, int Type, bool IsFraction = false)
    {
        /// <summary>
        /// As a fraction, a byte of 255 reaches the shader as 1; without that, as in Bytes, it
        /// arrives as 255.
        /// </summary>
        public static Field Rgba => new(4, Rlgl.UNSIGNED_BYTE, IsFraction: true);

        public static Field Bytes => new(4, Rlgl.UNSIGNED_BYTE);

        public static Field Floats(int count) => new(count, Rlgl.FLOAT);
    }
}
