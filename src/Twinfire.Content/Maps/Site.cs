using static Twinfire.Engine.Graphics.Shapes;

namespace Twinfire.Content.Maps;

/// <summary>A place outside the wall, and how far it is from the floor.</summary>
/// <param name="Headroom">How tall a thing can be here without hiding anyone from the camera.</param>
internal readonly record struct Spot(Vector3 Position, float Distance, float Headroom)
{
    private const float CabinRoom = 4.5f;

    public bool IsTakenBy(Vector3 cabin) => Vector3.Distance(Position, cabin) < CabinRoom;
}

/// <summary>A map's floor and the land round it, for laying out ground and surroundings.</summary>
internal sealed record Site(Rect Floor, Random Dice)
{
    /// <summary>How far past the wall the match camera sees: sideways, and up and down the screen.</summary>
    private const float SideView = 27;

    private const float NorthView = 21;
    private const float SouthView = 14;
    private const float HeadroomPerUnit = 1.4f;

    /// <summary>Asks what stands at each of some loosely even spots, between two distances from the floor.</summary>
    public Shape Outside(float spacing, float near, float far, Func<Spot, Shape> make)
    {
        var shapes = new List<Shape>();

        for (var z = Floor.Y - SouthView; z < Floor.Max.Y + NorthView; z += spacing)
        {
            for (var x = Floor.X - SideView + Dice.Between(0, spacing); x < Floor.Max.X + SideView; x += spacing)
            {
                var position = new Vector3(x, 0, z) + Dice.Offset(spacing * 0.3f);
                var distance = MathF.Max(MathF.Abs(position.X) - Floor.Max.X, MathF.Abs(position.Z) - Floor.Max.Y);
                var isSouth = position.Z < Floor.Y && MathF.Abs(position.X) < Floor.Max.X + spacing;

                if (distance >= near && distance < far)
                {
                    var spot = new Spot(position, distance, isSouth ? distance * HeadroomPerUnit : float.MaxValue);
                    shapes.Add(make(spot).At(position));
                }
            }
        }

        return Group(shapes);
    }

    /// <summary>Things strewn over the floor, and as far past it as the margin.</summary>
    public Shape Strew(int count, Func<Random, Shape> make, float margin = -1) => Repeat(count, _ => make(Dice)
        .Spun(Dice)
        .At(Dice.Between(-1, 1) * (Floor.Max.X + margin), 0, Dice.Between(-1, 1) * (Floor.Max.Y + margin)));
}
