/*
 * Tells self, teammate and enemy apart from the local player's point of view, and holds the name
 * colours and mode titles that go with them.
 */
using static Twinfire.Catalogs.MatchCatalog;

namespace Twinfire.Game.Match;

public sealed partial class MatchController
{
    public static readonly IReadOnlyDictionary<GameMode, string> GameModes = new Dictionary<GameMode, string>
    {
        [GameMode.FreeKilling] = "Free Killing",
        [GameMode.TeamDeathmatch] = "Team Deathmatch",
    };

    /// <summary>The tint of a name in a list of players.</summary>
    public static readonly IReadOnlyDictionary<PlayerRole, Color> PlayerRoleColors = new Dictionary<PlayerRole, Color>
    {
        [PlayerRole.Me] = Color.Hex(0xffeb04),
        [PlayerRole.Teammate] = Color.Hex(0x00ff00),
        [PlayerRole.Enemy] = Color.Hex(0xff0000),
    };

    /// <summary>What a character is to the local player.</summary>
    public enum PlayerRole
    {
        Me,
        Teammate,
        Enemy,
    }

    /// <summary>
    /// The ID is tested before the team, because the local player also matches its own team and
    /// would otherwise come out as Teammate.
    /// </summary>
    public static PlayerRole RoleOf(InMatchRecord player) => player.ID == MyRecord.ID ? PlayerRole.Me
        : player.Team == MyRecord.Team ? PlayerRole.Teammate
        : PlayerRole.Enemy;
}
