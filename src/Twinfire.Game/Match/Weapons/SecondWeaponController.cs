/*
 * Times a melee swing by opening and closing the wielder's hit volume. Set has to run first: it
 * binds the wielder and hands HitCollider to that volume's DetectCollision. Attack then fills the
 * shared bulletData and starts two timers, and each touch in between goes through HitCollider,
 * which strikes with that data.
 */
namespace Twinfire.Game.Match;

/// <summary>
/// A melee weapon. A swing switches on its wielder's hit volume for a moment, and hurts what that touches.
/// </summary>
public abstract class SecondWeaponController : Component
{
    public const float SwingSeconds = 0.5f;

    /// <summary>
    /// The volume is switched on 0.15 s into a swing and off at 0.5 s, so it can hurt for about
    /// 0.35 s.
    /// </summary>
    private const float WindUpSeconds = 0.15f;
    private const int SwingSounds = 3;

    public SecondWeaponDataController.SecondWeaponData secondWeaponData = null!;

    private readonly BulletDataController.BulletData bulletData = new() { PlayHitAnimationWhenHit = true };
    private SecondWeaponDataController.SecondWeaponData secondWeaponDataPowerUp = null!;
    private CharacterControllerInMatch characterController = null!;
    private SoundClip? attackSound;

    public string secondWeaponID => secondWeaponData.ID;

    public void Set(SecondWeaponDataController.SecondWeaponData secondWeaponData, SceneObject character)
    {
        this.secondWeaponData = secondWeaponData;
        secondWeaponDataPowerUp =
            SecondWeaponDataController.Instance
                .GetDataPowerUp(secondWeaponData, CharacterControllerInMatch.FromCatalog);
        characterController = character.Require<CharacterControllerInMatch>();
        var soundStem = secondWeaponData.ID.Contains("sword", StringComparison.OrdinalIgnoreCase)
            ? "snd_swordAttack"
            : "snd_axeAttack";
        // Picked once per Set, so one weapon keeps the same sound from swing to swing.
        attackSound = Sounds.Named($"SecondWeaponAttack/{soundStem}_{Chance.Range(1, SwingSounds + 1)}");

        DisableCollider();
        characterController.secondWeaponCollider.Require<DetectCollision>().onHit = HitCollider;
    }

    public void Attack(float randomNumberForCritical, float randomNumberForDodge)
    {
        var wielder = characterController.data;
        // Chosen as the swing starts: a power-up that begins or ends during the swing does not
        // change its damage.
        var blade = characterController.status.UsingPowerUp ? secondWeaponDataPowerUp : secondWeaponData;
        var damage = blade.Damage.Final;
        bulletData.Fill(
            wielder.ID, wielder.Team, secondWeaponData, damage, randomNumberForCritical, randomNumberForDodge);

        characterController.PlaySound(attackSound, 1);
        Restart(WindUpSeconds, EnableCollider);
        Restart(SwingSeconds, DisableCollider);
    }

    public void EnableCollider() => characterController.secondWeaponCollider.SetActive(true);

    public void DisableCollider() => characterController.secondWeaponCollider.SetActive(false);

    /// <summary>
    /// Once the match is over, a touch closes the volume early and hurts nobody. Before that,
    /// whoever bulletData spares is passed over and the swing goes on.
    /// </summary>
    public void HitCollider(SceneObject obj)
    {
        if (MatchController.status == MatchController.Status.Over)
        {
            DisableCollider();
        }
        else if (!bulletData.Spares(obj))
        {
            bulletData.Strike(obj);
        }
    }
}

public sealed class SwordController : SecondWeaponController;

public sealed class AxeController : SecondWeaponController;
