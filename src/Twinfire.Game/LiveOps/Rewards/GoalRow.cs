namespace Twinfire.Game.LiveOps;

/// <summary>What a row of achievements and a row of quests have in common.</summary>
public abstract class GoalRow : Component
{
    public Text point = null!;
    public Image icon = null!;
    public Text name = null!;
    public Image progressBar = null!;
    public Text progressValue = null!;
    public SceneObject listRewardRoot = null!;

    /// <summary>Glides the list to a row, so that a claim far down is not missed. A negative index stays put.</summary>
    public static void Reveal<TRow>(ScrollGlide list, List<TRow> rows, int index)
        where TRow : GoalRow
    {
        if (rows.ElementAtOrDefault(index) is { } row)
        {
            list.To(row.Object);
        }
    }

    protected void ShowGoal(
        string id, int points, int progress, int requirement, List<RewardCatalog.RewardData> rewards)
    {
        Object.Named(id);
        point.Value = $"+{points}";
        icon.Show($"Quest{id[id.IndexOf('_')..]}_Icon");
        progressBar.Fill = (float)progress / requirement;
        progressValue.Value = $"{progress}/{requirement}";
        RewardItem.Fill(listRewardRoot, rewards, RewardItem.SmallSide);
    }
}
