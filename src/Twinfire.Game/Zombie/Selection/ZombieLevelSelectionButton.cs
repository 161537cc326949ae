namespace Twinfire.Game.Zombie;

public sealed class ZombieLevelSelectionButton : Component
{
    public Text levelName = null!;
    public Image bg = null!;
    public SceneObject borderSelected = null!;

    public string LevelID { get; private set; } = "";

    public void Set(string levelID)
    {
        Object.Name = LevelID = levelID;
        levelName.Term = $"{levelID}_Name";
        bg.Show($"{levelID}_SelectionButton");
    }

    public void OnClick()
    {
        TutorialController.HideCurrentTutorial();
        TutorialController.CheckAndShowTutorial(TutorialID.Tutorial_FindTeamInZombieMatch);
        Object.GetInParents<ZombieMatchSelectionDialog>()!.SelectLevel(LevelID);
    }
}
