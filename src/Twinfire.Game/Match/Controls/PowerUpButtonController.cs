/*
 * Shows the local character's energy as a bar and enables the button once the bar is full.
 * EnergyIncreased redraws both, OnClick starts the power-up and lets Update drain the bar over
 * PowerUpTime seconds, and Set stops the draining and shows the current energy again.
 */
namespace Twinfire.Game.Match;

/// <summary>The button that shows the gathered energy, and starts the power-up once it is full.</summary>
public sealed class PowerUpButtonController : Component
{
    private const string RestingState = "No-Animation";

    public Image energyProgressBar = null!;
    public Animator animator = null!;
    public Button button = null!;

    private bool isUsingPowerUp;

    private static CharacterControllerInMatch? characterController => IMatch.Current?.characterController;

    /// <summary>
    /// Not capped: 30 of 120 gives 0.25 and 150 of 120 gives 1.25, so fullness is tested with &gt;=
    /// 1. Without a character it is 0.
    /// </summary>
    private static float EnergyShare =>
        characterController?.data is { } record ? (float)record.CurrentEnergy / record.MaxEnergyToPowerUp : 0;

    /// <summary>Comes to rest after a power-up.</summary>
    public void Set()
    {
        isUsingPowerUp = false;
        energyProgressBar.Fill = EnergyShare;
        Show(RestingState, isReady: false);
    }

    public void EnergyIncreased()
    {
        energyProgressBar.Fill = EnergyShare;
        Show(EnergyShare >= 1 ? "Highlight" : "Alert", isReady: EnergyShare >= 1);
    }

    public void OnClick()
    {
        if (EnergyShare >= 1 && characterController is { IsDead: false } character)
        {
            isUsingPowerUp = true;
            Show(RestingState, isReady: false);
            character.PowerUp();
        }
    }

    protected override void OnStarted() => Set();

    protected override void Update()
    {
        if (isUsingPowerUp)
        {
            // Moves only the picture; the energy in the record is not touched here.
            energyProgressBar.Fill -= Time.Delta / CharacterDataController.Instance.baseData.PowerUpTime;
        }
    }

    private void Show(string state, bool isReady)
    {
        animator.Play(state);
        button.IsEnabled = isReady;
    }
}
