namespace Twinfire.Game.LiveOps;

/// <summary>The one gift for visiting the game's page, paid when the player comes back from it.</summary>
public sealed class SocialGiftPanel : GiftPage
{
    public Image giftPackIcon = null!;
    public SceneObject likedAlert = null!;

    private bool isWaitingLike;
    private bool hadFocus = true;

    public override string TitleTerm => "Social";

    public override bool HasGift => Gifts.IsCanGetSocialGift();

    public override void Set()
    {
        likedAlert.SetActive(!HasGift);
        giftPackIcon.Show($"{Gifts.baseData.likeUseOnFacebook.GiftPackID}_Icon");
    }

    public void LikePage()
    {
        isWaitingLike |= HasGift && !FacebookController.Instance.likedFanpage;

        // Read in the game, the page is left when its dialog closes.
        GamePage.Open(Master.Instance.gameInfo.linkFanpage, onRead: () => OnApplicationFocus(true));
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && isWaitingLike)
        {
            isWaitingLike = false;
            Pay(Gifts.TakeSocialGift());
        }
    }

    protected override void Update()
    {
        if (hadFocus != World.Input.HasFocus)
        {
            hadFocus = World.Input.HasFocus;
            OnApplicationFocus(hadFocus);
        }
    }
}
