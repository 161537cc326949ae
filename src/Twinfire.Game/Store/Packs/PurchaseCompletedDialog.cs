using System.Globalization;

namespace Twinfire.Game.Store;

/// <summary>
/// Shows what a pack gave, until a click anywhere. Its parameters are a sprite's name and the amount.
/// </summary>
public sealed class PurchaseCompletedDialog : DialogController
{
    public Image img_rewardIcon = null!;
    public Text txt_rewardValue = null!;

    public void Set(string iconPath, float rewardValue)
    {
        img_rewardIcon.Show(iconPath);
        txt_rewardValue.Value = FormattableString.Invariant($"{rewardValue:G7}");
    }

    public void Dismiss()
    {
        if (isOpenCompleted)
        {
            Close();
        }
    }

    protected override void OnShowDialog()
    {
        AudioController.Instance.PlaySound("snd_getReward");

        if (parameters is [var icon, var amount])
        {
            Set(icon, float.Parse(amount, CultureInfo.InvariantCulture));
        }
    }
}
