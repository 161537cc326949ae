/*
 * Binds a HUD panel to one character and redraws it on each HealthChanged event, or when
 * ZombieUIMatchController has ranked the players again.
 */
namespace Twinfire.Game.Zombie;

/// <summary>A player's panel on the HUD: health, score and medal.</summary>
public sealed class PlayerInfoInZombieMatch : PlayerRow
{
    public Image healthBar = null!;
    public Text playerScore = null!;
    public SceneObject dead = null!;

    private CharacterControllerInMatch player = null!;

    public void Set(CharacterControllerInMatch character)
    {
        player = character;
        // Call Set once per panel, since OnDestroyed unsubscribes only from the last character
        // given.
        player.HealthChanged += SetInfo;
        ShowPlayer(player.data, MatchController.RoleOf(player.data));
    }

    public void SetInfo()
    {
        var record = player.data;

        healthBar.Fill = record.CurrentHealth / record.MaxHealth;
        playerScore.Value = $"{record.Stats.Score}";
        dead.SetActive(record.CurrentHealth <= 0);
        // No score means medal 0, even for a player ranked first.
        ShowMedal(record.Stats.Score > 0 ? record.RankPosition : 0);
    }

    protected override void OnDestroyed() => player.HealthChanged -= SetInfo;
}
