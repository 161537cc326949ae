/*
 * Forwards the two weapon buttons to the lessons after the normal HUD action has run. It passes on
 * every press; TrainingController decides which ones count, so no state of the lessons is kept
 * here.
 */
namespace Twinfire.Game.Match;

/// <summary>The HUD of the training, whose weapon buttons also move the lessons on.</summary>
public sealed class UITrainingController : Hud<UITrainingController>
{
    public readonly HudObjects assignObjects = new();

    public override HudObjects Widgets => assignObjects;

    private TrainingController Training => World.Find<TrainingController>()!;

    public override void ChangeDefaultWeaponButtonOnClick()
    {
        base.ChangeDefaultWeaponButtonOnClick();
        Training.ChangedDefaultWeapon();
    }

    protected override void ShowWeapons(GameContrants.WeaponTypes weaponType)
    {
        base.ShowWeapons(weaponType);
        Training.WeaponSelectionClicked();
    }
}
