namespace Twinfire.Game.Match;

/// <summary>A coin. It exists on one client only, and only that client's player can take it.</summary>
public sealed class GoldDropController : Component
{
    private const float DegreesBetweenCoins = 70;
    private const float EffectSeconds = 0.5f;

    /// <summary>How far above the fallen their coins appear.</summary>
    public static Vector3 DropHeight => new(0, 4, 0);

    public static void DropGold(Vector3 position, int goldValue)
    {
        for (var coin = 0; coin < goldValue; coin++)
        {
            var heading = Rotations.Euler(0, DegreesBetweenCoins * coin, 0);
            World.Current.Instantiate(Template.Named("GoldDrop"), position, heading);
        }
    }

    public void CollisionEnter(SceneObject obj)
    {
        if (IsAlive && obj.Character is { isMine: true })
        {
            RewardDataController.Instance.currentRewardInMatch.GoldEarned++;
            AudioController.Instance.PlaySound("snd_goldCollect");
            EffectController.CreateEffect("Eff_PickItem", Object.Child("Main").Position, timeToDestroy: EffectSeconds);
            Object.Destroy();
        }
    }
}
