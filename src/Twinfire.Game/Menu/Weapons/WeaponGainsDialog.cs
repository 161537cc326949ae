/*
 * Builds a row for each stat from two states of the panel's selected weapon, the copy kept before
 * the breakthrough and the weapon as it is now. Describe turns the two states into texts: the base
 * compares percentages, and the upgrade dialog overrides it to show only what was added. The
 * kind's panel must exist when the dialog is shown.
 */
namespace Twinfire.Game.Menu;

/// <summary>Lists what each stat of a panel's selected weapon has gained. A click anywhere closes it.</summary>
public abstract class WeaponGainsDialog(WeaponKind kind) : DialogController
{
    private static readonly Key[] ClosingKeys = [Key.MouseLeft, Key.Escape, Key.Enter, Key.PadSouth, Key.PadEast];

    public Text weaponName = null!;
    public SceneObject valueRoot = null!;

    protected override void OnShowDialog()
    {
        var panel = kind.Panel!;

        weaponName.Value = $"{panel.Selected.Name} +{panel.Selected.BreakthroughTimes}";
        // Rows of an earlier showing would otherwise stay above the new ones.
        valueRoot.DestroyChildren();

        foreach (var stat in WeaponData.Stats)
        {
            var row = Extension.AddChild(valueRoot, nameof(WeaponBreakthroughCompleteValueItem)).Named($"{stat}Gain");
            // Without a copy from before, the weapon is compared with itself, so both values come
            // out equal.
            var (before, now) = Describe(stat, panel.BeforeBreakthrough ?? panel.Selected, panel.Selected);
            row.Require<WeaponBreakthroughCompleteValueItem>()
                .Set(kind.TermOf(stat), before, now, WeaponValueItem.LookOf(stat).Color);
        }
    }

    // It reads the input itself: it has no backdrop, and the touch blocker is still up.
    protected override void OnUpdate()
    {
        // A press made while the dialog isn't showing is ignored.
        if (isShowing && ClosingKeys.Any(World.Input.WasPressed))
        {
            Close();
        }
    }

    /// <summary>By default the percentage that the weapon's breakthroughs add.</summary>
    protected virtual (string? Before, string Now) Describe(WeaponStat stat, WeaponData before, WeaponData now)
    {
        var percent = kind.Armory.Catalog.percentIncreasePerBreakthrough.Of(stat);

        // The gain grows by the same step each time: at 5 percent per breakthrough, going from 2
        // to 3 shows 10 and then 15.
        return (
            StatText.Gain(percent * before.BreakthroughTimes, isPercent: true),
            StatText.Gain(percent * now.BreakthroughTimes, isPercent: true));
    }
}

public sealed class BreakThroughGunCompletedDialog() : WeaponGainsDialog(WeaponKind.Gun);

public sealed class BreakThroughSecondWeaponCompletedDialog() : WeaponGainsDialog(WeaponKind.SecondWeapon);

public sealed class UpgradeSecondWeaponCompletedDialog() : WeaponGainsDialog(WeaponKind.SecondWeapon)
{
    /// <summary>
    /// The null hides the earlier value, and the difference stands alone: an Upgrade raised from 12
    /// to 15 shows a gain of 3.
    /// </summary>
    protected override (string? Before, string Now) Describe(WeaponStat stat, WeaponData before, WeaponData now) =>
        (null, StatText.Gain(now.Of(stat).Upgrade - before.Of(stat).Upgrade));
}
