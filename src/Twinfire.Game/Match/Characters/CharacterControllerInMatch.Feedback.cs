namespace Twinfire.Game.Match;

// What a blow looks and sounds like. The player's own blows, and the blows it takes, stand out from the rest of the
// fight, whoever struck them: this client's player, one of its bots, or a peer.
public partial class CharacterControllerInMatch
{
    private const float HitKick = 0.008f;
    private const float DeathKick = 0.016f;
    private const float HitFeedbackVolume = 1;
    private const float TakenFlashSeconds = 0.3f;
    private const float LandedFlashSeconds = 0.2f;

    /// <summary>
    /// How red the screen's edges turn for the least of hits; each share of health lost adds so much more.
    /// </summary>
    private const float FaintestHurt = 0.5f;
    private const float HurtPerHealthLost = 1.5f;

    /// <summary>Short of a fall's, so that a fall still reads as more.</summary>
    private const float SorestHurt = 0.8f;

    private static readonly Color LandedFlash = Color.White;
    private static readonly Color TakenFlash = Color.Hex(0xff3048);
    private static readonly Color TakenNumber = Color.Hex(0xff6070);

    /// <summary>A flash, a splash and a number that the player cannot miss, and a sound of its own.</summary>
    /// <param name="lost">The health that the hit took.</param>
    private void ShowHit(float lost, string playerHitID)
    {
        var hitter = IMatch.Current?.GetPlayerById(playerHitID);
        blood.Show(BloodSeconds);

        if (isMine)
        {
            model.Get<Model>()?.Flash(TakenFlash, TakenFlashSeconds);
            head.ShowDamage(lost, TakenNumber);
            AudioController.Instance.PlaySound("snd_hitTaken", HitFeedbackVolume);
            KickCamera(hitter, HitKick);
            Redden(MathF.Min(FaintestHurt + (lost / data.MaxHealth * HurtPerHealthLost), SorestHurt));
        }
        else if (hitter is { isMine: true })
        {
            model.Get<Model>()?.Flash(LandedFlash, LandedFlashSeconds);
            head.ShowDamage(lost);
            AudioController.Instance.PlaySound("snd_hitLanded", HitFeedbackVolume);
        }
        else
        {
            model.Get<Model>()?.Flash(HitFlash.Struck);
            PlaySound("snd_hit", 1);
        }
    }

    /// <summary>Everybody sees a fighter fall; the player's own fall also jolts the camera.</summary>
    private void ShowFall(CharacterControllerInMatch? killer)
    {
        CreateEffect("Eff_Knockout");

        if (isMine)
        {
            KickCamera(killer, DeathKick);
            Redden(1);
        }
    }

    private static void Redden(float strength) => IHud.Current?.Widgets.hurtFlash.Show(strength);

    private void KickCamera(CharacterControllerInMatch? hitter, float strength) =>
        CameraPlayerController.Existing?.Kick(
            hitter is null ? Vector3.Zero : Object.Position - hitter.Object.Position, strength);
}
