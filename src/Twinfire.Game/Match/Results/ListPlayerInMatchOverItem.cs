namespace Twinfire.Game.Match;

/// <summary>A player of a PvP match, before it and after it.</summary>
public sealed class ListPlayerInMatchOverItem : SeatRow
{
    public Text killCount = null!;

    public static void FillColumns(
        SceneObject left,
        SceneObject right,
        Template row,
        (List<InMatchRecord> Left, List<InMatchRecord> Right) players)
    {
        var seats = MatchDataController.Instance.baseData.MaxPlayers / 2;

        Fill<ListPlayerInMatchOverItem>(left, row, players.Left, seats, SetByRole);
        Fill<ListPlayerInMatchOverItem>(right, row, players.Right, seats, SetByRole);
    }

    public void Set(InMatchRecord characterData, MatchController.PlayerRole playerRole)
    {
        Seat(characterData, playerRole);
        ShowMedal(MatchController.Instance.MedalOf(characterData));
        killCount.Value = $"{characterData.Stats.Kills}";
    }

    private static void SetByRole(ListPlayerInMatchOverItem row, InMatchRecord player) =>
        row.Set(player, MatchController.RoleOf(player));
}
