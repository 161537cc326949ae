namespace Twinfire.Game.Frame;

/// <summary>Says what the player is waiting for, and may let them give up.</summary>
public sealed class LoadingAlertDialog : DialogController
{
    public void Set(string alert = "", bool isShowCancelButton = false)
    {
        Object.Child("Text").Require<Text>().Value = alert;
        Object.Child("CancelButton").SetActive(isShowCancelButton);
    }
}
