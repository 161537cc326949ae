namespace Twinfire.Engine;

/// <summary>A machine with no screen, which only notes what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Locale { get; set; } = "en-GB";

    public TimeProvider Time { get; set; } = TimeProvider.System;

    public string Clipboard { get; set; } = "";

    public List<Uri> Browsed { get; } = [];

    public bool HasQuit { get; set; }

    /// <summary>Whether the machine has a browser to start.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool Browse(Uri address)
    {
        if (HasBrowser)
        {
            Browsed.Add(address);
        }

        return HasBrowser;
    }

    public void Quit() => HasQuit = true;
}
