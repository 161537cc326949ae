using System.Globalization;

namespace Twinfire.Game.LiveOps;

/// <summary>The gifts for time online, for coming back, for sharing and for visiting the game's page.</summary>
public sealed class GiftCenterDialog : DialogController
{
    public readonly List<GiftPage> panels = [];

    public Text title = null!;
    public Text serverTime = null!;

    public void GoToPanel(GiftPage page)
    {
        foreach (var panel in panels)
        {
            panel.main.SetActive(panel == page);
        }

        page.tab.IsOn = true;
        title.Term = page.TitleTerm;
    }

    /// <summary>Moves along the tabs by the keys and the pad, wrapping round at either end.</summary>
    public void StepPanel(int steps)
    {
        var current = panels.FindIndex(panel => panel.tab.IsOn);

        GoToPanel(panels[((current + steps) % panels.Count + panels.Count) % panels.Count]);
    }

    public void SetInfo() => serverTime.Value =
        StatsDataController.Instance.serverTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    protected override void OnStart() => Every(1, CheckAlertButton);

    protected override void OnShowDialog()
    {
        panels.ForEach(panel => panel.Set());
        GoToPanel(panels[0]);
        CheckAlertButton();
    }

    private void CheckAlertButton()
    {
        panels.ForEach(panel => panel.alert.SetActive(panel.HasGift));
        SetInfo();
    }
}
