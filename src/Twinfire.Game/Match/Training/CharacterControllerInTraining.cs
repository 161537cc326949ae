namespace Twinfire.Game.Match;

/// <summary>
/// The player's character in the training, which stands in the scene from the start and needs no countdown.
/// </summary>
public sealed class CharacterControllerInTraining : CharacterControllerInMatch
{
    private const float ShowUpSeconds = 3;

    protected override void OnAwake()
    {
        Master.currentGameMode = Master.GameMode.Training;
        base.OnAwake();
    }

    protected override void OnStart()
    {
        EffectController.CreateEffect("Eff_CharacterShowUp", Vector3.Zero, effectRoot, timeToDestroy: ShowUpSeconds);
        base.OnStart();
        MatchController.status = MatchController.Status.Started;
    }
}
