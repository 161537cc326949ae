namespace Twinfire.Content.Maps;

/// <summary>
/// What drifts through the air over a whole map. It is small and slow, so as never to be taken for a shot.
/// </summary>
internal static class WeatherKit
{
    private static readonly Emitter Everywhere = new() { FromCircle = true, Radius = (3, 38), Ending = Ending.Fade };

    public static Emitter Snow => Everywhere with
    {
        Rate = 30,
        Life = 5,
        Offset = new Vector3(0, 9, 0),
        Direction = new Vector3(0.3f, -1, 0).Normalized(),
        Spread = (0, 15),
        Speed = (1.4f, 1.9f),
        Size = (0.1f, 0.2f),
    };

    public static Emitter Motes(Color color) => Everywhere with
    {
        Stamp = Stamp.Glow,
        Rate = 18,
        Life = (3, 5),
        Offset = Vector3.UnitY,
        Spread = (0, 80),
        Speed = (0.2f, 0.5f),
        Size = (0.3f, 0.5f),
        Growth = (0, 1),
        Colors = [color],
        Glow = 1,
    };
}
