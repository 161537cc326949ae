/*
 * Feeds BoxPanel from a weapon kind: its armory gives the boxes, its tutorial the four lesson
 * steps, and its panel, if present, takes the tutorial up again after closing.
 */
namespace Twinfire.Game.Menu;

/// <summary>Where the frags of one kind of weapon are had.</summary>
public abstract class FragsPanel(WeaponKind kind) : BoxPanel(kind.FragsBoxTemplate, LessonOf(kind.Tutorial))
{
    protected override IEnumerable<FreeOpening> Boxes => kind.Armory.Boxes;

    protected override void ResumeTutorial() => kind.Panel?.CheckTutorial();

    private static Lesson LessonOf(WeaponTutorial steps) =>
        new(steps.ShowGetFrags, steps.GetFrags, steps.BackFromFrags, steps.Breakthrough);
}

public sealed class GetGunFragsPanel() : FragsPanel(WeaponKind.Gun);

public sealed class GetSecondWeaponFragsPanel() : FragsPanel(WeaponKind.SecondWeapon);
