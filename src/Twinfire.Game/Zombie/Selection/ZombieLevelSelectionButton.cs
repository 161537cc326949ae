/*
 * Draws one entry of the level list and, when pressed, passes its level id to the dialog above it,
 * which redraws for that level; Set has to run first, because both the press and the dialog's
 * search for the current button go by the id it stores.
 */
using LevelData = Twinfire.Catalogs.ZombieLevelCatalog.BaseData.LevelData;

namespace Twinfire.Game.Zombie;

public sealed class ZombieLevelSelectionButton : Component
{
    public Text levelName = null!;
    public Image bg = null!;
    public SceneObject borderSelected = null!;

    /// <summary>Shown while even the easiest difficulty is above the player's level.</summary>
    public SceneObject lockPanel = null!;

    public Text unlockAtLevel = null!;

    public string LevelID { get; private set; } = "";

    public void Set(LevelData level)
    {
        var easiest = level.OpeningLevel();

        Object.Name = LevelID = level.LevelID;
        levelName.Term = $"{LevelID}_Name";
        bg.Show($"{LevelID}_SelectionButton");
        // A locked level can still be selected. The dialog then shows its own lock in place of the
        // start buttons.
        lockPanel.SetActive(CharacterDataController.Instance.currentCharacterData.Level < easiest);
        unlockAtLevel.Value = Localization.Format("Zombie/Level", easiest);
    }

    public void OnClick()
    {
        TutorialController.HideCurrentTutorial();
        TutorialController.CheckAndShowTutorial(TutorialID.Tutorial_FindTeamInZombieMatch);
        Object.GetInParents<ZombieMatchSelectionDialog>()!.SelectLevel(LevelID);
    }
}
