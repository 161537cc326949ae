namespace Twinfire.Content.Match;

/// <summary>
/// How far fighters shoot, kept inside what <see cref="CameraRig"/> shows, so that nobody is hit from off the screen
/// and every shot lands where its shooter can see it.
/// </summary>
public static class Reaches
{
    /// <summary>
    /// How far from the hero, in any direction, another fighter still stands wholly on a 16:9 screen (a narrower
    /// window shows more above and below, a wider one more to the sides). Up and down the screen is the nearer edge.
    /// </summary>
    public const float Sight = 8;

    /// <summary>The farthest that a bullet flies from its muzzle, and a beam reaches.</summary>
    public const float Shot = 5.2f;

    /// <summary>
    /// Slow enough to be seen in flight, and quick enough that a shot from across the screen still meets a fighter who
    /// walks. A magnet looks for a target as the shot leaves, since the flight is shorter than its 0.2 s look.
    /// </summary>
    public const float BulletSpeed = 30;

    /// <summary>A little short of where the shortest gun's shots end (7.1), so that a shot from here can land.</summary>
    public const float SureShot = 7;

    /// <summary>
    /// How near a bot comes before it fires: a little beyond <see cref="SureShot"/>, since it looks again only every
    /// 0.4 s, and a fighter who walks in is within reach by then. Still inside the sight.
    /// </summary>
    public const float BotOpensFire = 7.5f;

    /// <summary>
    /// How near a bot with its blade drawn comes before it swings: so near that the blow lands whichever way the bot
    /// still faces, so that it spends its swings on blows and not on the air.
    /// </summary>
    public const float BotSwings = 1.5f;

    /// <summary>The farthest that a blow reaches; a zombie that attacks from farther throws, shoots or leaps.</summary>
    public const float Swing = 3;

    /// <summary>
    /// The farthest that a zombie attacks from, throwing, shooting or leaping: inside the sight, and near enough for
    /// the shortest gun, whose shots end 7.1 units from the hero, to reach its body.
    /// </summary>
    public const float ZombieStrike = 7.5f;
}
