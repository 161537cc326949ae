namespace Twinfire.Game.Match;

/// <summary>What every row in a list of players shows: who it is, and the medal that they hold.</summary>
public abstract class PlayerRow : Component
{
    /// <summary>Pure red cannot be read against a dark row or outline.</summary>
    public const float NamePallor = 0.3f;

    public Image characterIcon = null!;
    public Text playerName = null!;
    public Image achievementRankIcon = null!;
    public Image rankIcon = null!;

    protected void ShowPlayer(InMatchRecord player, MatchController.PlayerRole role)
    {
        characterIcon.Show($"{player.CharacterSkinID}_Icon");
        playerName.Value = player.Name;
        playerName.Color = MatchController.PlayerRoleColors[role].Lighter(NamePallor);

        // A peer's rank may be one that this client has no badge for.
        achievementRankIcon.Sprite = World.Assets.Find<Sprite>($"achievement_rank_{player.AchievementRank}_icon");
    }

    protected void ShowMedal(int place) => Medals.Show(rankIcon, place);
}
