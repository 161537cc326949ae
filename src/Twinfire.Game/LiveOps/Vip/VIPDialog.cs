/*
 * Draws the progress bar towards the next level and, below a row of level tabs, the reward and
 * benefits of the selected one. Set does both and runs when the dialog shows and again whenever a
 * purchase is credited. Tab clicks, key steps and claims all go through Select, which keeps the
 * index in range and redraws the details. Levels count from 1 but indexes from 0, so the code
 * converts between them throughout.
 */
using System.Globalization;

namespace Twinfire.Game.LiveOps;

/// <summary>The way to the next VIP level, and each level's daily reward and benefits.</summary>
public sealed class VIPDialog : DialogController
{
    private const float RewardSide = 92;

    public readonly AssignObjects assignObjects = new();

    private int currentVIPIndex;

    private static VIPDataController Vip => VIPDataController.Instance;

    public void Set()
    {
        SetVIPProgress();
        // Opens on the held level's tab; a player at level 0 sees the first.
        Select(Math.Max(Vip.dataOnServer.CurrentVIP - 1, 0));
    }

    /// <param name="vipButton">Its name ends in "_" and its level.</param>
    public void VIPButtonOnClick(SceneObject vipButton) =>
        Select(int.Parse(vipButton.Name.Split('_')[1], CultureInfo.InvariantCulture) - 1);

    /// <summary>Moves along the level tabs by the keys and the pad, stopping at either end.</summary>
    public void StepLevel(int steps) => Select(currentVIPIndex + steps);

    public void ClaimReward()
    {
        Vip.ClaimDailyReward();
        // Redraws the same tab, so that the claim button gives way to the claimed one.
        Select(currentVIPIndex);
    }

    public void TopUpButtonOnClick() => Show<TopUpDialog>();

    protected override void OnEnabled() => IAPController.Instance.Credited += Set;

    /// <summary>
    /// Existing can be null, in which case there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDisabled() => IAPController.Existing?.Credited -= Set;

    protected override void OnShowDialog() => Set();

    private void SetVIPProgress()
    {
        var level = Vip.dataOnServer.CurrentVIP;

        // A catalog short of thresholds has no way further: its service has said so once.
        var thresholds = Vip.baseData.TopUpValueOfEachVIP;
        // The level held is also the index of the next threshold: at level 2 the goal is
        // thresholds[2]. This test therefore has to come before that read.
        var isHighest = level >= Vip.baseData.MaxVip || level >= thresholds.Count;

        assignObjects.progress.SetActive(!isHighest);
        assignObjects.maxVIP.SetActive(isHighest);

        if (isHighest)
        {
            return;
        }

        var total = TopUpDataController.Instance.dataOnServer.CurrentTopUpValue;
        var threshold = thresholds[level];

        assignObjects.currentVIP.Value = $"{level}";
        assignObjects.nextVIP.Value = $"{level + 1}";
        assignObjects.topUpValue.Value = $"{total}/{threshold}";
        // Measured from zero, not from the last threshold: 150 of 200 fills 0.75 of the bar. The
        // cast prevents integer division, which would give 0.
        assignObjects.progressBar.Fill = (float)total / threshold;
    }

    /// <summary>Shows a level of the catalog's, the nearest one to that index.</summary>
    private void Select(int index)
    {
        var levels = Vip.baseData.ListVIP;
        // With five levels, 7 becomes 4 and -1 becomes 0. The inner Max keeps the upper bound from
        // falling to -1 on an empty list, where Clamp would throw.
        currentVIPIndex = index = Math.Clamp(index, 0, Math.Max(levels.Count - 1, 0));

        foreach (var (position, button) in assignObjects.vipButton.Index())
        {
            button.Object.SetActive(position < levels.Count);
            button.IsOn = position == index;
        }

        // An empty catalog shows a blank level instead of failing.
        SetVIPDetail(levels.ElementAtOrDefault(index) ?? new(), isOwn: Vip.dataOnServer.CurrentVIP == index + 1);
    }

    private void SetVIPDetail(VipCatalog.VIPBaseData level, bool isOwn)
    {
        RewardItem.Fill(assignObjects.listRewardRoot, level.ListReward, RewardSide);
        // Only the held level can be claimed; other tabs, lower ones included, show the
        // not-reached face.
        assignObjects.buttons.Show(isOwn, isClaimed: isOwn && !Vip.IsCanClaimReward());

        // Texts and benefits pair up by position, so both lists must keep the same order; the
        // third pair uses the term VIPBenifit_3.
        foreach (var (position, (text, benefit)) in assignObjects.benefit.Zip(level.ListBenefit).Index())
        {
            text.Value = Localization.Get($"VIPBenifit/VIPBenifit_{position + 1}")
                .Replace("<value>", benefit.Value.ToString(CultureInfo.InvariantCulture))
                .Replace("<GreenColor>", GameContrants.Colors.Green_Hex);
        }
    }

    public sealed class AssignObjects
    {
        public readonly ClaimButtons buttons = new();
        public readonly List<Toggle> vipButton = [];
        public readonly List<Text> benefit = [];

        public Text currentVIP = null!;
        public Text nextVIP = null!;
        public Text topUpValue = null!;
        public SceneObject progress = null!;
        public SceneObject maxVIP = null!;
        public Image progressBar = null!;
        public SceneObject listRewardRoot = null!;
    }
}
