namespace Twinfire.Game.Match;

/// <summary>A player of a PvP match, before it and after it.</summary>
public sealed class ListPlayerInMatchOverItem : SeatRow
{
    public Text killCount = null!;
    public ButtonController AddBtn = null!;

    /// <summary>The button's place, which the player's own row keeps empty so that the columns line up.</summary>
    public SceneObject addSlot = null!;

    private bool isBot;

    public static void FillColumns(
        SceneObject left,
        SceneObject right,
        Template row,
        (List<InMatchRecord> Left, List<InMatchRecord> Right) players)
    {
        var seats = MatchDataController.Instance.baseData.MaxPlayers / 2;

        Fill<ListPlayerInMatchOverItem>(left, row, players.Left, seats, SetByRole);
        Fill<ListPlayerInMatchOverItem>(right, row, players.Right, seats, SetByRole);

        // Blue over red reads as two teams, which a match of all against all is not.
        var isTeams = MatchController.currentGameMode == MatchCatalog.GameMode.TeamDeathmatch;
        ShowTeam(left, isTeams);
        ShowTeam(right, isTeams);
    }

    private static void ShowTeam(SceneObject column, bool isShown) => column.Parent?.Find("Team")?.SetActive(isShown);

    public void Set(InMatchRecord characterData, MatchController.PlayerRole playerRole)
    {
        Seat(characterData, playerRole);
        ShowMedal(MatchController.Instance.MedalOf(characterData));
        killCount.Value = $"{characterData.Stats.Kills}";
        var fighter = MatchController.Instance.GetPlayerById(characterData.ID);
        isBot = fighter?.Object.Get<CharacterAIController>() is not null;

        addSlot.SetActive(MatchController.status == MatchController.Status.Over);
        AddBtn.Object.SetActive(playerRole != MatchController.PlayerRole.Me);
    }

    /// <summary>
    /// The button turns grey once the request is on its way. A bot takes it as a player who never answers would, with
    /// nothing sent: its name is made up, and a letter to that name would reach nobody, or a stranger who bears it.
    /// </summary>
    public void AddFriend()
    {
        var chat = World.Find<PhotonChat>()!;
        var isSent = isBot ? chat.IsConnected : chat.AddFriendGame(playerName.Value, ChatSignal.FriendRequest);

        AddBtn.Enable(!isSent);
    }

    private static void SetByRole(ListPlayerInMatchOverItem row, InMatchRecord player) =>
        row.Set(player, MatchController.RoleOf(player));
}
