/*
 * Draws one stat's title and values, and hides the earlier value where there is none to compare
 * with.
 */
namespace Twinfire.Game.Menu;

/// <summary>One stat of a <see cref="WeaponGainsDialog"/>.</summary>
public sealed class WeaponBreakthroughCompleteValueItem : Component
{
    public Text txtTitle = null!;
    public Image imgBgTitle = null!;
    public SceneObject beforeRoot = null!;
    public Text txtValueBefore = null!;
    public Text txtValueNow = null!;

    /// <param name="valueBefore">Null shows the new value alone.</param>
    public void Set(string titleTerm, string? valueBefore, string valueNow, Color color)
    {
        txtTitle.Term = titleTerm;
        imgBgTitle.Color = color;
        beforeRoot.SetActive(valueBefore is not null);
        // The hidden text is emptied too, so that no value of an earlier call stays in it.
        txtValueBefore.Value = valueBefore ?? "";
        txtValueNow.Value = valueNow;
    }
}
