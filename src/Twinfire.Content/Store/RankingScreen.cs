/*
 * Builds the leaderboard dialog and the player row that its list uses. Build splits the dialog
 * into Board and Reward, and both fill the same assignObjects holder, through which the dialog
 * later reaches its widgets. Player makes the template row as well as the player's own row below
 * the list, so a change to it shows in both places.
 */
using Twinfire.Game.Store;

namespace Twinfire.Content.Store;

/// <summary>A leaderboard on the left, and the player's daily reward on the right.</summary>
internal static class RankingScreen
{
    /// <summary>
    /// The gap and the two widths are shared by the column captions and the player rows. Changing a
    /// number in just one of those places would put the captions out of line with their values.
    /// </summary>
    private const float Gap = 10;
    private const float LevelWidth = 70;
    private const float ValueWidth = 110;

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(nameof(RankingDialog), Build);
        // The out value can be dropped here because Player also attaches the component to the row
        // that it returns.
        assets.AddTemplate(nameof(RankingPlayerItem), () => Player(Tone.Card, out _));
    }

    /// <summary>
    /// With 330 for the reward and 24 for the gap, the board takes what is left of the dialog's
    /// inner width. Stretching gives both halves the full 540 height.
    /// </summary>
    private static SceneObject Build() => Dialog<RankingDialog>("Ranking/Title", width: 1140, dialog => Row(gap: 24,
        Board(dialog).Flexible(),
        Reward(dialog).Wide(330))
        .Justified(Align.Start, Align.Stretch)
        .Tall(540));

    private static SceneObject Board(RankingDialog dialog)
    {
        // The out arguments below write through this local, so it must refer to the dialog's own
        // holder. If the holder became a struct, they would fill a copy and the dialog would not
        // see its widgets.
        var refs = dialog.assignObjects;

        // The PvP tab starts switched on, so it has to agree with the ranking that the dialog
        // shows first. The list, the spinner and the message share one pile, so they occupy the
        // same space and are told apart by which of them is active.
        return Column(gap: 8,
            Row(gap: 8,
                Tab("Ranking/PvP", dialog.ShowPVPRanking, isOn: true).Flexible()
                    .WithBadge(out refs.alertCanClaimRewardPVPRanking),
                Tab("Menu/Zombies", dialog.ShowZombieRanking).Flexible()
                    .WithBadge(out refs.alertCanClaimRewardZombieRanking)),
            Row(Gap,
                Spacer(),
                Caption("Ranking/Level").Tinted(Muted).Wide(LevelWidth),
                Caption().Tinted(Muted).RightAligned().Wide(ValueWidth).As(out refs.valueHeader)).Padded(16, 0),
            Pile(
                ScrollList(Column(gap: 4).As(out refs.listPlayerRoot)).Named("Players").As(out refs.scroll),
                Spinner().Pinned(Anchor.Centre).As(out refs.gettingIcon),
                Label().Named("Why").Wrapping().Tinted(Muted).As(out refs.emptyPlayersAlert)).Flexible(),
            Player(Tone.Main with { IsGlossy = false }, out refs.me).Named("Me"),
            Row(gap: 8,
                IconButton(Tone.Quiet, "back", dialog.PrevPositions, size: 48).Named("Previous").OnKey(Key.Left),
                Label().Named("Page").Wide(150).As(out refs.currentSelectPositions),
                IconButton(Tone.Quiet, "next", dialog.NextPositions, size: 48).Named("Next").OnKey(Key.Right),
                IconButton(Tone.Quiet, "replay", dialog.Refresh, size: 48).Named("Refresh").Pinned(Anchor.Right)));
    }

    private static SceneObject Reward(RankingDialog dialog)
    {
        var refs = dialog.assignObjects;

        // The claim button, the claimed pill and the bracket sit inside rewardRoot, so hiding that
        // root hides them together. The message for an unranked player stays outside it and can be
        // shown in its place.
        return Well(gap: 12,
            StoreScreens.Showpiece(Icon("trophy", 128), Tone.Main.Face, height: 170),
            Heading("Ranking/Daily reward"),
            Paragraph("Ranking/Not ranked").Named("NotRanked").Tinted(Muted).As(out refs.notRankingAlert),
            Column(gap: 12,
                Label().Named("Bracket").Tinted(Tone.Main.Face).As(out refs.position),
                Row(gap: 4).As(out refs.listRewardRoot),
                Button(Tone.Confirm, "Ranking/Claim", dialog.ClaimReward).As(out refs.claimButton),
                Pill(Ink, Icon("tick", 32), Label("Ranking/Claimed")).Named("Claimed").Tall(52)
                    .As(out refs.claimedButton)).As(out refs.rewardRoot),
            Paragraph().Tinted(Muted).As(out refs.resetAfterDaysDescription))
            .Justified(Align.Centre)
            .Padded(12);
    }

    private static SceneObject Player(Tone tone, out RankingPlayerItem row)
    {
        row = new RankingPlayerItem();

        // The side padding of 16 matches the caption row above the list. The bottom padding of
        // Skins.Lip keeps the content centred on the face of the slab instead of on the face and
        // lip together.
        return Row(Gap,
            Label().Inked().LeftAligned().Wide(76).As(out row.rankIndex),
            Country(out row.country),
            Icon(null, 38).As(out row.achievementRank),
            Label().Named("Name").Inked().LeftAligned().Flexible().As(out row.playerName),
            Icon(null, 40).As(out row.medal),
            Label().Inked(MutedInk).Wide(LevelWidth).As(out row.level),
            Label().Inked().RightAligned().Wide(ValueWidth).As(out row.value))
            .On(tone, radius: 14)
            .Padded(new Insets(16, 0, 16, Skins.Lip))
            .Tall(54)
            .With(row);
    }
}
