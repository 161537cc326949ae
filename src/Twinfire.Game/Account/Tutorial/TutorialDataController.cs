namespace Twinfire.Game.Account;

/// <summary>Remembers which steps of the tutorial the player has finished, so that each is shown once.</summary>
public sealed partial class TutorialDataController()
    : RecordService<TutorialDataController, TutorialDataController.DataOnServer>(KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "TutorialData";

    /// <summary>Kept here for <see cref="TutorialController"/>, so that it ends with the account's session.</summary>
    internal TutorialID currentStep;

    protected override string? SaveLogLine => "Save Data";

    public bool IsTutorialDone(TutorialID tutorialID) => dataOnServer.ListTutorialDone.Contains(tutorialID.ToString());

    public void DoneTutorial(TutorialID tutorialID)
    {
        if (!IsTutorialDone(tutorialID))
        {
            dataOnServer.ListTutorialDone.Add(tutorialID.ToString());
            SaveDataOnServer();
        }
    }

    public sealed class DataOnServer
    {
        public List<string> ListTutorialDone = [];
    }
}
