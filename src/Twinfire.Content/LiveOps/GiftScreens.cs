/*
 * Builds the gift center, a window with a row of tabs above a pile of pages, and the row and day
 * cell templates for its lists. `Center` creates each page's controller and passes it to `Add`,
 * which registers it with the dialog, makes its tab and has a content builder fill its fields.
 * Claim buttons come from `DailyScreens.Claiming`, and the sharing and social pages are made of
 * `Gift` cards.
 */
using static Twinfire.Content.LiveOps.DailyScreens;

namespace Twinfire.Content.LiveOps;

/// <summary>The gift center and its four tabs.</summary>
internal static class GiftScreens
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(GiftCenterDialog), Center);
        assets.AddTemplate(nameof(DailyOnlineGiftContainerItem), OnlineGift);
        assets.AddTemplate(nameof(RewardItemInDailyLogin), Day);
    }

    private static SceneObject Center() => Dialog<GiftCenterDialog>(dialog =>
    {
        // Both containers must exist before the calls to `Add`, which fill them, and they enter
        // the window only afterwards.
        var (tabs, pages) = (Row(gap: 10), Pile().Tall(420));
        tabs.With(new KeySteps([Key.PadLeftShoulder], [Key.PadRightShoulder], dialog.StepPanel));

        // The order of these calls sets the order of the tabs and of `dialog.panels` alike, so
        // moving one moves both.
        Add(new DailyOnlineGiftPanel(), "DailyOnlinePanel", "Daily/Online", Online);
        Add(new DailyLoginGiftPanel(), "DailyLoginPanel", "Daily/Streak", Login);
        Add(new FacebookGiftPanel(), "FacebookPanel", "Daily/Sharing", Sharing);
        Add(new SocialGiftPanel(), "SocialPanel", "Daily/Our page", Page);

        return Window(Banner().As(out dialog.title), width: 900, dialog.Close, Column(gap: 12,
            tabs,
            pages,
            Row(gap: 8,
                Caption("Daily/Server time").Tinted(Muted),
                Caption().Named("Clock").As(out dialog.serverTime))));

        // Generic so that `content` gets the page's own type, while the shared fields come from
        // `GiftPage`. The controller sits on the outer pile and `page.main` is its child, so the
        // contents can be hidden without hiding the object that carries the controller.
        void Add<T>(T page, string name, string tabTerm, Func<T, SceneObject> content)
            where T : GiftPage
        {
            dialog.panels.Add(page);
            tabs.With(Tab(tabTerm, () => dialog.GoToPanel(page)).Flexible().As(out page.tab).WithBadge(out page.alert));
            pages.With(Pile(page.main = content(page).Named("Page")).Named(name).With(page));
        }
    });

    private static SceneObject Online(DailyOnlineGiftPanel page) => Column(gap: 8,
        Label().Named("OnlineTime").WithColorTags().As(out page.onlineTime),
        ScrollList(Column(gap: 6).As(out page.listOnlineTimeItemRoot)));

    /// <summary>
    /// The plaque passed to `Claiming` becomes the third face, stored as `notReachButton` beside
    /// the claim and claimed ones.
    /// </summary>
    private static SceneObject OnlineGift()
    {
        var row = new DailyOnlineGiftContainerItem { enableColor = 0xfff3c4 };

        return Card(gap: 16,
            Icon("clock", 52),
            Heading().Inked().LeftAligned().Flexible().As(out row.onlineTimeRequire),
            RewardRow(cells: 3, out row.rewardRoot),
            Claiming(row.buttons, row.ClaimGift, Plaque("Daily/Not yet")))
            .As(out row.bg)
            .With(row);
    }

    /// <summary>
    /// No `notReached` face is passed, so `page.buttons.notReachButton` is null here. The later
    /// `Sized` replaces the size that `Claiming` set.
    /// </summary>
    private static SceneObject Login(DailyLoginGiftPanel page) => Column(gap: 28,
        Label("Daily/Streak text").Wrapping(),
        Row(gap: 6).As(out page.listRewardRoot),
        Claiming(page.buttons, page.CheckIn, claimTerm: "Daily/Check in", claimedTerm: "Daily/Checked in")
            .Sized(300, 72)
            .Aligned(Align.Centre))
        .Justified(Align.Centre);

    private static SceneObject Day()
    {
        var day = new RewardItemInDailyLogin();
        // `Face` fills the reward fields without attaching the component, unlike `Cell`, because
        // `day` belongs on the whole column below.
        var cell = RewardCells.Face(day).Sized(88).Aligned(Align.Centre);

        // The two slabs lie over the quiet one that is the column's own image, and are stored
        // separately so that the day can switch between its looks.
        return Column(gap: 8,
            Shape(Skins.Slab(Tone.Main)).Covering().As(out day.bgIsCanClaim),
            Shape(Skins.Slab(Tone.Confirm)).Covering().As(out day.bgClaimed),
            Note("Daily/Day"),
            Headline().As(out day.txtDay),
            cell.With(Icon("tick", 48).Named("Tick").CentredOn(Anchor.TopRight, -8, -8).As(out day.tickIcon)))
            .Justified(Align.Centre)
            .Sized(114, 216)
            .With(day, new Image { Sprite = Skins.Slab(Tone.Quiet) });
    }

    private static SceneObject Sharing(FacebookGiftPanel page) => Row(gap: 16,
        Offer(page.shareFacebook, "Daily/Share text", "Daily/Share", page.Share),
        Offer(page.inviteFriends, "Daily/Invite text", "Daily/Invite", page.InviteFriends));

    /// <summary>
    /// Both offers share one page controller, but each has its own `Offer` with its own icon, note
    /// and buttons.
    /// </summary>
    private static SceneObject Offer(FacebookGiftPanel.Offer offer, string term, string action, Action act) => Gift(
        Icon(null, 140).As(out offer.giftPackIcon),
        term,
        Note("Daily/Again tomorrow").Inked(Tone.Confirm.Lip).As(out offer.alert),
        Claiming(offer.buttons, act, claimTerm: action));

    /// <summary>
    /// Uses a plain button instead of `Claiming`, so this page has no claimed face, only the note
    /// in `likedAlert`.
    /// </summary>
    private static SceneObject Page(SocialGiftPanel page) => Row(gap: 0, Gift(
        Icon(null, 140).As(out page.giftPackIcon),
        "Daily/Page text",
        Note("Daily/Thanks").Inked(Tone.Confirm.Lip).As(out page.likedAlert),
        Button(Tone.Confirm, "Daily/Visit", page.LikePage).OnKey(Key.Enter, Key.PadSouth)));

    /// <summary>
    /// The note sits in a pile of fixed height, so the button stays put whether or not the note
    /// shows. Two cards and the gap in `Sharing` take 2 × 410 + 16 = 836, which must fit the
    /// window's 900.
    /// </summary>
    private static SceneObject Gift(SceneObject icon, string term, SceneObject doneNote, SceneObject button) =>
        Column(gap: 12,
            StoreScreens.Showpiece(icon, Tone.Premium.Face, height: 180),
            Paragraph(term).Inked().Tall(52),
            Pile(doneNote).Tall(28),
            button.Wide(240).Aligned(Align.Centre))
            .On(Tone.Card)
            .Wide(410);
}
