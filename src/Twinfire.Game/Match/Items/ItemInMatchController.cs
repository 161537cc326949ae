/*
 * Carries a thrown item along an arc and tells the subclass when it lands. Throw starts the
 * flight, Update advances it each frame, and OnLanded is where a subclass acts. The item's ID and
 * holder must be set before that, as damage is looked up by ID.
 */
namespace Twinfire.Game.Match;

/// <summary>An item that has a body in the world: in a hand, or in the air.</summary>
public class ItemInMatchController : Component
{
    private const float ThrowHeight = 3;
    private const int ThrowPoints = 15;
    private const float UnitsPerStep = 0.8f;
    private const float ShakeSeconds = 0.5f;
    private const float ShakeAmount = 0.3f;

    public string itemID = "";

    /// <summary>Who holds it, or has thrown or fired it.</summary>
    public CharacterControllerInMatch player = null!;

    private Arc? flight;

    protected float Damage => ItemIds.ValueOf(itemID);

    public void Throw(Vector3 position)
    {
        Object.SetParent(null, keepWorldPose: true);
        // With a height of 3, the middle of the flight is 3 units above the straight line.
        flight = new Arc(Object.Position, position, ThrowHeight, ThrowPoints);
        Object.Find("Main")?.Get<SimpleRotate>()?.status = SimpleRotate.Status.Rotating;
    }

    protected override void Update()
    {
        // The step below is a fixed length per frame, so a stopped clock has to be checked for
        // here.
        if (flight is null || Time.Delta == 0)
        {
            return;
        }

        var from = Object.Position;
        // Carry passes at most one of the 15 points per call, so a flight lasts at least 15
        // frames.
        var hasLanded = flight.Carry(Object, UnitsPerStep);
        Object.LookAt(Object.Position + (Object.Position - from));

        if (hasLanded)
        {
            // Cleared before landing is reported, so that one throw lands once.
            flight = null;
            OnLanded();
        }
    }

    protected virtual void OnLanded()
    {
    }

    protected void ShowBlast(string effectName, float seconds)
    {
        EffectController.CreateEffect(effectName, Object.Position, timeToDestroy: seconds);
        AudioController.Instance.PlaySound("snd_bombExplosion");

        CameraPlayerController.Existing?.Shake(ShakeSeconds, ShakeAmount);
    }
}
