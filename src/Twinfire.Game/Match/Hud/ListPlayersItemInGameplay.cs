/*
 * Polls one character's record five times a second and copies it into the row's widgets, while the
 * position is written once, in Set.
 */
namespace Twinfire.Game.Match;

/// <summary>A scoreboard row that keeps itself up to date with a character's health, kills and deaths.</summary>
public sealed class ListPlayersItemInGameplay : Component
{
    private const float RefreshSeconds = 0.2f;

    public Image playerIconImg = null!;
    public Text playerNameTxt = null!;
    public Image healthBarImg = null!;
    public Text positionTxt = null!;
    public Text KDATxt = null!;

    public void Set(CharacterControllerInMatch characterController, int position)
    {
        positionTxt.Value = $"{position}";

        CancelTimers();
        // Old timers are cancelled first, or a reused row would be written by two characters in
        // turn. The record is fetched from the controller at each tick.
        Every(RefreshSeconds, () => SetInfo(characterController.data), first: RefreshSeconds / 2);
    }

    private void SetInfo(InMatchRecord player)
    {
        playerIconImg.Show($"{player.CharacterSkinID}_Icon");
        playerNameTxt.Value = player.Name;
        healthBarImg.Fill = player.CurrentHealth / player.MaxHealth;
        KDATxt.Value = $"{player.Stats.Kills}/{player.Stats.Dead}";
    }
}
