namespace Twinfire.Game.Store;

/// <summary>The two ways to earn gems without paying.</summary>
public sealed class GetFreeGemDialog : DialogController
{
    public void ViewTasksButtonOnClick() => TapjoyController.Instance.ShowOfferWall();
}
