namespace Twinfire.Game.LiveOps;

/// <summary>
/// Opens one gift pack by itself and grants what is in it. Further packs wait their turn, each in a new dialog.
/// </summary>
public sealed class OpenGiftPackDialog : DialogController
{
    private const float ClosedSeconds = 1.7f;
    private const float OpenSeconds = 0.3f;
    private const float SoundVolume = 1.8f;

    public Animator giftPackAnimation = null!;
    public Image giftPackIcon = null!;
    public SceneObject openedEffect = null!;

    /// <summary>The pack being opened, and then those that wait.</summary>
    private readonly List<string> listGiftPackID = [];

    public void Set(string giftPackID)
    {
        listGiftPackID.Add(giftPackID);

        if (listGiftPackID.Count == 1)
        {
            giftPackIcon.Show($"{giftPackID}_Icon");
        }
    }

    public void Set(List<string> listGiftPackID) => listGiftPackID.ForEach(Set);

    protected override void OnAwake()
    {
        animator.UsesRealTime = true;
        openedEffect.SetActive(false);
        AudioController.Instance.PlaySound("snd_openGift", SoundVolume);
        Delay(ClosedSeconds, Open, realTime: true);
    }

    private void Open()
    {
        giftPackIcon.Show($"{listGiftPackID[0]}_Opened_Icon");
        giftPackAnimation.Play("Open");
        openedEffect.SetActive(true);
        Delay(OpenSeconds, Grant, realTime: true);
    }

    private void Grant()
    {
        var rewards = RewardDataController.Instance;
        var grant = rewards.Credit(rewards.GetGiftPackRewards(listGiftPackID[0]));
        List<string> waiting = [.. listGiftPackID.Skip(1), .. grant.GiftPacks];

        // A new level shows first, then the packs that wait, then any found inside this one.
        CloseImmediately();
        RewardPresenter.Show(grant, () => RewardPresenter.ShowSequel(grant.HasLevelledUp, waiting));
    }
}
