/*
 * Shows one game mode as a row and, on a click, selects it in the GoToBattleDialog above it.
 */
namespace Twinfire.Game.Online;

public sealed class ListGameModeItem : Component
{
    public MatchCatalog.GameModeBaseData gameModeData = new();
    public SceneObject activeIcon = null!;
    public Text gameModeName = null!;

    public void Set(MatchCatalog.GameModeBaseData data)
    {
        gameModeData = data;
        Object.Name = $"Mode_{data.ID}";
        gameModeName.Term = $"Gamemodes/{data.Name}";
    }

    public void SetSelected(bool isSelected) => activeIcon.SetActive(isSelected);

    public void OnClick()
    {
        Object.GetInParents<GoToBattleDialog>()!.SetSelectedGameMode(gameModeData.ID);
        // Must follow the call above, which sets currentGameMode from this row's ID.
        MatchMatchingManager.gameModeSelected = MatchController.currentGameMode;
    }
}
