namespace Twinfire.Game.GameData;

/// <summary>A box or chest as the screens see it: it has a price, and now and then opens free.</summary>
public abstract class FreeOpening
{
    /// <summary>As <see cref="TimeToFree"/>: the box is never free.</summary>
    public const int Never = FreeOpenings.Never;

    public string ID = "";
    public string Name = "";
    public int Price;
    public string PriceCurrencyCode = "";

    /// <summary>Seconds from one free opening to the next.</summary>
    public int TimeToFree;

    /// <summary>Seconds still to wait: 0 when the wait has just ended, and -1 once that has been announced.</summary>
    public int TimeRemainingToFreeOpen;

    /// <summary>A <see cref="StoredTime"/>, or empty if the box has never been opened free.</summary>
    public string DateTimeToOpenFree = "";

    public bool IsFreeNow => TimeToFree != Never && TimeRemainingToFreeOpen <= 0;
}
