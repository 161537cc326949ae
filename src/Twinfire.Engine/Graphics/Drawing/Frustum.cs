/*
 * Tells whether a box may be in view, by testing it against four planes taken from the camera's
 * matrix; depth is not tested.
 */
namespace Twinfire.Engine.Graphics;

/// <summary>The four sides of what a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left;
    private readonly Vector4 right;
    private readonly Vector4 bottom;
    private readonly Vector4 top;

    public Frustum(Matrix4x4 worldToClip)
    {
        // Clip x, y and w are a point's products with the matrix's columns, and -w <= x <= w holds
        // in view, so w + x >= 0 is the left side.
        var columns = Matrix4x4.Transpose(worldToClip);

        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
    }

    public bool Touches(Bounds box) =>
        !box.IsEmpty && Reaches(box, left) && Reaches(box, right) && Reaches(box, bottom) && Reaches(box, top);

    /// <summary>
    /// Tests the box's farthest corner along the inward normal. Only the sign counts, so the plane
    /// needs no normalizing.
    /// </summary>
    private static bool Reaches(Bounds box, Vector4 side)
    {
        var inwards = side.AsVector3();

        return Vector3.Dot(box.Centre, inwards) + Vector3.Dot(box.Size / 2, Vector3.Abs(inwards)) + side.W >= 0;
    }
}
