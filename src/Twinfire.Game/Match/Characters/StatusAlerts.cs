namespace Twinfire.Game.Match;

/// <summary>The icons that show over a head while something acts on its owner.</summary>
public static class StatusAlerts
{
    public const string Magnet = "UsingMagnetAlert";
    public const string Slowed = "SlowMovementAlert";
    public const string Rocket = "LockedTargetByRocket";
}
