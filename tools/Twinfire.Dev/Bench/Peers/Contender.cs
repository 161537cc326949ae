namespace Twinfire.Dev.Bench.Peers;

/// <summary>A game launched beside the others, with what it needs to start at 1280x720 from an empty home.</summary>
internal sealed record Contender(string Name, string Program, Func<string, string[]> Arguments)
{
    /// <summary>The other games, run only as a yardstick, as a player who has just installed them would.</summary>
    public static Contender[] Peers { get; } =
    [
        new("Teeworlds", "/usr/games/teeworlds", _ =>
            ["gfx_screen_width 1280", "gfx_screen_height 720", "gfx_fullscreen 0"]),
        new("Red Eclipse", "/usr/games/redeclipse", home => [$"-h{home}", "-dw1280", "-dh720", "-df0"]),
    ];

    public static Contender Twinfire(string name, string program) =>
        new(name, program, home => ["--data-dir", Path.Combine(home, "data")]);

    /// <summary>The Debian packages that hold the peers.</summary>
    public static string[] Packages { get; } = ["teeworlds", "redeclipse"];
}
