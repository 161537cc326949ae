namespace Twinfire.Engine;

/// <summary>A machine with no screen, which only notes what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Locale { get; set; } = "en-GB";

    public TimeProvider Time { get; set; } = TimeProvider.System;

    public string Clipboard { get; set; } = "";

    public List<Uri> Browsed { get; } = [];

    public bool HasQuit { get; set; }

    public void Browse(Uri address) => Browsed.Add(address);

    public void Quit() => HasQuit = true;
}
