/*
 * Shows one map as a row and, on a click, records it for matchmaking and selects it in the
 * GoToBattleDialog above it.
 */
namespace Twinfire.Game.Online;

public sealed class ListMapItem : Component
{
    public MatchCatalog.MapBaseData mapData = new();
    public Text mapName = null!;
    public Image image = null!;
    public SceneObject tickIcon = null!;
    public SceneObject selectedLook = null!;

    public void Set(MatchCatalog.MapBaseData data)
    {
        mapData = data;
        Object.Name = data.ID;
        mapName.Term = $"Maps/{data.Name}";
        image.Show($"BG_{data.ID}");
    }

    public void SetSelected(bool isSelected)
    {
        selectedLook.SetActive(isSelected);
        tickIcon.SetActive(isSelected);
    }

    public void OnClick()
    {
        MatchMatchingManager.mapSelected = mapData.ID;
        // The dialog marks the rows through SetSelected, so this row does not mark itself.
        Object.GetInParents<GoToBattleDialog>()!.SetSelectedMap(mapData.ID);
    }
}
