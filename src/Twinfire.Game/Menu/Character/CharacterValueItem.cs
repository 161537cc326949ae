/*
 * Shows one stat as the panel hands it over and sends clicks back to that panel's SpendPoint,
 * which spends the point and then calls Set again.
 */
using static Twinfire.Game.GameData.CharacterDataController;

namespace Twinfire.Game.Menu;

/// <summary>One of the character's stats, with the button that spends a point on it.</summary>
public sealed class CharacterValueItem : Component
{
    public Text txtTitle = null!;
    public Text txtValue = null!;
    public ButtonController upgradeButton = null!;
    public UpgradeableTypes type;

    public void Set(string title, float baseValue, UpgradeableTypes type)
    {
        // Kept for the button, whose click brings no stat of its own.
        this.type = type;
        txtTitle.Term = title;
        txtValue.Value = StatText.Of(baseValue);
        upgradeButton.Enable(CharacterDataController.Instance.dataOnServer.Points > 0);
    }

    public void UpgradeButtonOnClick() => Object.GetInParents<CharacterPanelController>()!.SpendPoint(type);
}
