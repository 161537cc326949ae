namespace Twinfire.Game.Zombie;

/// <summary>A player in the results of a zombie level.</summary>
public sealed class ListPlayerInZombieMatchItem : SeatRow
{
    public Text score = null!;

    public void Set(InMatchRecord characterData, MatchController.PlayerRole playerRole)
    {
        Seat(characterData, playerRole);
        ShowMedal(ZombieMatchController.Instance.MedalOf(characterData));
        score.Value = $"{characterData.Stats.Score}";
    }
}
