namespace Twinfire.Game.Match;

/// <summary>The 3, 2, 1, "GO!!!" before a fight.</summary>
internal static class Countdown
{
    public const int Start = 3;

    private const float NumberVolume = 4;
    private const float GoVolume = 2;

    /// <summary>Shows and sounds a number, or at zero the word to go.</summary>
    public static void Call(Text display, int number)
    {
        if (number > 0)
        {
            display.Value = $"{number}";
            AudioController.Instance.PlaySound("snd_readyCountdown", NumberVolume);
        }
        else
        {
            display.Term = "GO!!!";
            AudioController.Instance.PlaySound("snd_go", GoVolume);
        }
    }
}
