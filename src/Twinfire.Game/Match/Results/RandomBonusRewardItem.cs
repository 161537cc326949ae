namespace Twinfire.Game.Match;

/// <summary>One bonus card.</summary>
public sealed class RandomBonusRewardItem : Component
{
    public SceneObject borderOpenedByPlayer = null!;

    /// <summary>Marks the card that the keys and the pad would turn over.</summary>
    public SceneObject borderChosen = null!;

    public SceneObject effectRoot = null!;
    public RewardItem rewardItem = null!;
    public Text title = null!;

    public bool isOpened { get; private set; }

    public RewardCatalog.RewardData? rewardData { get; private set; }

    public void OpenByPlayer() => Object.GetInParents<PickRandomBonusRewardDialog>()!.Pick(this);

    /// <summary>Turns the card face up, and grants nothing.</summary>
    public void Open()
    {
        if (!isOpened)
        {
            isOpened = true;
            Lock();
            Object.Require<Animator>().Play("Open");
        }
    }

    public void Set(RewardCatalog.RewardData reward)
    {
        rewardData = reward;
        title.Term = CardRewards.TitleTerm(reward);

        // A turned card names its prize, as the reward dialogs do; the kind stays for a reward without a name.
        if (RewardNames.Of(reward) is { Length: > 0 } name)
        {
            title.Value = name;
        }
        rewardItem.Set(reward, false, true);
    }

    internal void Lock()
    {
        Object.Require<Button>().IsEnabled = false;
        Choose(false);
    }

    internal void Choose(bool isChosen)
    {
        borderChosen.SetActive(isChosen);
        Object.Require<Shortcut>().IsEnabled = isChosen;
    }

    internal void ShowPicked()
    {
        AudioController.Instance.PlaySound("snd_getReward_2");
        AudioController.Instance.PlaySound("snd_cardPicked");
        borderOpenedByPlayer.SetActive(true);
        effectRoot.SetActive(true);
        Open();
    }
}
