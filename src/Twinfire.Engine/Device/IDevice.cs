namespace Twinfire.Engine;

/// <summary>The machine that a world runs on.</summary>
public interface IDevice
{
    /// <summary>The user's language and region as a tag such as "es-MX"; empty when unknown.</summary>
    string Locale { get; }

    /// <summary>The user's wall clock and time zone.</summary>
    TimeProvider Time { get; }

    string Clipboard { get; set; }

    /// <summary>
    /// Opens a web address in the user's browser, and tells whether one could be started. Game code goes through
    /// <see cref="Links.Open"/>.
    /// </summary>
    bool Browse(Uri address);

    /// <summary>Closes the game in good order after this step.</summary>
    void Quit();
}
