/*
 * Offers one gift for sharing and one for inviting. Each button hands FacebookController a
 * callback that takes the gift and passes its pack to Pay, which redraws the page and opens the
 * pack.
 */
namespace Twinfire.Game.LiveOps;

/// <summary>A daily gift for sharing the game, and one for inviting friends.</summary>
public sealed class FacebookGiftPanel : GiftPage
{
    public readonly Offer shareFacebook = new();
    public readonly Offer inviteFriends = new();

    public override string TitleTerm => "SHARE";

    public override bool HasGift => Gifts.IsCanGetShareFacebookGift() || Gifts.IsCanGetInviteFriendsGift();

    public override void Set()
    {
        shareFacebook.Show(Gifts.baseData.dailyShare.GiftPackID, Gifts.IsCanGetShareFacebookGift());
        inviteFriends.Show(Gifts.baseData.dailyInviteFriends.GiftPackID, Gifts.IsCanGetInviteFriendsGift());
    }

    /// <summary>
    /// The gift is taken in the callback, not at the press. A second share on the same day takes
    /// null, so it redraws without paying.
    /// </summary>
    public void Share() => FacebookController.Instance.FeedShare(() => Pay(Gifts.TakeShareGift()));

    public void InviteFriends() => FacebookController.Instance.AppRequest(() => Pay(Gifts.TakeInviteFriendsGift()));

    public sealed class Offer
    {
        public readonly ClaimButtons buttons = new();

        public Image giftPackIcon = null!;
        public SceneObject alert = null!;

        public void Show(string giftPackID, bool isDue)
        {
            giftPackIcon.Show($"{giftPackID}_Icon");
            buttons.Show(isReached: true, isClaimed: !isDue);
            // Shown once the gift is taken, the opposite of the tab's alert, which shows while one
            // is due.
            alert.SetActive(!isDue);
        }
    }
}
