namespace Twinfire.Game.Store;

/// <summary>Asks for a rating. Its button ends the asking for good.</summary>
public sealed class RateGameDialog : DialogController
{
    public void RateButtonOnClick()
    {
        Master.Instance.GoToGameOnStore();
        Save.SetInt(UIMenuController.RatedKey, 1);
    }
}
