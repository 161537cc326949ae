namespace Twinfire.Game.Match;

/// <summary>One player in a column of the HUD. Its portrait is on the side of the screen's edge.</summary>
public sealed class ListPlayerInGameMatchItem : PlayerRow
{
    public const int LeftSide = 1;
    public const int RightSide = 2;

    public Text txtKilledCount = null!;

    private string playerID = "";

    /// <summary>As last shown.</summary>
    public int Kills { get; private set; }

    public void Set(InMatchRecord player, MatchController.PlayerRole playerRole, int side)
    {
        playerID = player.ID;
        ShowPlayer(player, playerRole);
        SetInfo();

        if (side == RightSide)
        {
            Mirror();
        }
    }

    /// <summary>A row whose character has left keeps its last values.</summary>
    public void SetInfo()
    {
        var match = MatchController.Instance;

        if (match.GetPlayerById(playerID)?.data is { } player)
        {
            Kills = player.Stats.Kills;
            txtKilledCount.Value = $"{Kills}";
            ShowMedal(match.MedalOf(player));
        }
    }

    private void Mirror()
    {
        playerName.Alignment = Align.End;

        foreach (var piece in Object.Children.ToList())
        {
            piece.SetSiblingIndex(0);
        }
    }
}
