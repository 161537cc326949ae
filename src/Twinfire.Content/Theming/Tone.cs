namespace Twinfire.Content.Theming;

/// <summary>The colours of a slab: its face and the lip below it. Each tone has one meaning.</summary>
public sealed record Tone(Color Face, Color Lip, bool IsGlossy = true)
{
    /// <summary>The one main action of a screen.</summary>
    public static Tone Main { get; } = new(0xffc531, 0xd98a12);

    /// <summary>Confirm, claim, buy.</summary>
    public static Tone Confirm { get; } = new(0x52d04f, 0x2b9440);

    /// <summary>Go, titles, the player's own side.</summary>
    public static Tone Go { get; } = new(0x3f9bff, 0x2466c9);

    /// <summary>Close, badges, the other side.</summary>
    public static Tone Cancel { get; } = new(0xff5560, 0xc22f48);

    public static Tone Premium { get; } = new(0x8b62f5, 0x5c39bd);

    public static Tone Panel { get; } = new(0x3c3768, 0x2a2547, IsGlossy: false);

    /// <summary>What stands on a panel without asking for attention: idle tabs, lesser buttons, dark rows.</summary>
    public static Tone Quiet { get; } = new(0x57508f, 0x413b73, IsGlossy: false);

    /// <summary>Rows and cards. Text on it is <c>Inked</c>.</summary>
    public static Tone Card { get; } = new(0xf3f1ff, 0xc9c5ea, IsGlossy: false);

    public static Tone Disabled { get; } = new(0x9a9bb8, 0x6d6e8f);

    /// <summary>The same tone under the pointer.</summary>
    public Tone Lit => this with { Face = Face.Lighter(0.14f), Lip = Lip.Lighter(0.08f) };
}
