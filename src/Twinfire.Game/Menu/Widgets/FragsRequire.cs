namespace Twinfire.Game.Menu;

/// <summary>A price in frags, beside how many of them the player has.</summary>
public sealed class FragsRequire : Component
{
    public FragsIcon fragsIcon = null!;
    public Text txtCurrentValue = null!;
    public Text txtRequireValue = null!;

    public void Set(string itemID, int currentValue, int requireValue)
    {
        fragsIcon.Set(itemID, showDetail: false, quantity: 1, scale: 1);
        txtCurrentValue.Value = $"{currentValue}";
        txtCurrentValue.Color = currentValue < requireValue ? GameContrants.Colors.Red : GameContrants.Colors.Green;
        txtRequireValue.Value = $"{requireValue}";
    }
}
