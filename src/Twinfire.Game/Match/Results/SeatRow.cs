namespace Twinfire.Game.Match;

/// <summary>A row of a line-up or of the results, which shows a player or an empty seat.</summary>
public abstract class SeatRow : PlayerRow
{
    private const float TakenAlpha = 150f / 255;
    private const float EmptyAlpha = 60f / 255;

    public SceneObject mainRoot = null!;
    public SceneObject noPlayer = null!;
    public Image bg = null!;
    public CountryChip countryIcon = null!;

    /// <summary>Gives a column a row for each player, and then empty ones up to a number of seats.</summary>
    public static void Fill<TRow>(
        SceneObject column,
        Template row,
        IReadOnlyList<InMatchRecord> players,
        int seats,
        Action<TRow, InMatchRecord> seat)
        where TRow : SeatRow
    {
        column.DestroyChildren();

        foreach (var player in players)
        {
            seat(Extension.AddChild(column, row).Require<TRow>(), player);
        }

        while (column.Children.Count < seats)
        {
            Extension.AddChild(column, row).Require<TRow>().SetNoPlayer();
        }
    }

    public void SetNoPlayer() => ShowTaken(false);

    protected void Seat(InMatchRecord player, MatchController.PlayerRole role)
    {
        ShowTaken(true);
        ShowPlayer(player, role);
        countryIcon.Set(player.CountryCode);
        KeepClearIfMine(role == MatchController.PlayerRole.Me);
    }

    /// <summary>The player's own row is what they look for first: hints and reminders keep off it.</summary>
    private void KeepClearIfMine(bool isMine)
    {
        var kept = Object.Get<KeptClear>();

        if (isMine && kept is null)
        {
            Object.Add<KeptClear>();
        }
        else if (!isMine)
        {
            kept?.Remove();
        }
    }

    private void ShowTaken(bool isTaken)
    {
        mainRoot.SetActive(isTaken);
        noPlayer.SetActive(!isTaken);
        bg.Color = bg.Color.WithAlpha(isTaken ? TakenAlpha : EmptyAlpha);
    }
}
