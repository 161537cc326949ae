using static Twinfire.Catalogs.MatchCatalog;

namespace Twinfire.Game.Match;

// The set-up of the current or next match, which outlives every scene.
public sealed partial class MatchController
{
    private static readonly WorldLocal<string> MapID = new(() => "Map_City");
    private static readonly WorldLocal<GameMode> Mode = new(() => GameMode.FreeKilling);
    private static readonly WorldLocal<bool> UsesAI = new();
    private static readonly WorldLocal<bool> HasStartBots = new();

    /// <summary>The map's id, which is also its scene's name.</summary>
    public static ref string currentMapID => ref MapID.Value;

    public static ref GameMode currentGameMode => ref Mode.Value;

    /// <summary>Whether this client creates bots.</summary>
    public static ref bool useAI => ref UsesAI.Value;

    public static ref bool isCreateAIFromStartMatch => ref HasStartBots.Value;
}
