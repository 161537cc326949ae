namespace Twinfire.Catalogs;

public static class FreeOpenings
{
    /// <summary>As a box's or chest's time to free: it is never free.</summary>
    public const int Never = -1;
}
