/*
 * Checks the order and the content of the dialogs that present won rewards. A test grants rewards
 * through the shared reward controller, then closes the dialogs one by one with CloseNext, whose
 * returned types spell out the order shown. FillPack first gives a pack a known content, in the
 * data the running game has already loaded, so it has to come after the constructor's new player
 * and before the grant.
 */
using Gain = Twinfire.Game.LiveOps.CongratulationDialog.Type;

namespace Twinfire.Game.Tests.LiveOps;

public sealed class RewardPresentationTests : IDisposable
{
    private readonly Realm realm = new();
    private readonly GameDriver game;

    public RewardPresentationTests() => game = realm.NewPlayer(gold: 0);

    private static RewardDataController Rewards => RewardDataController.Instance;

    public void Dispose() => realm.Dispose();

    [Fact]
    public void Rewards_come_first_then_the_level_then_each_pack_and_the_packs_inside_or_granted_meanwhile()
    {
        FillPack("GiftPack_01", "Gold", 10);
        FillPack("GiftPack_02", "GiftPack_01", 1);
        Rewards.GotRewards([new("EXP", 150), new("GiftPack_02", 1), new("GiftPack_01", 2)]);

        Assert.Equal(
            [Gain.GotReward, Gain.LevelUp], [CloseNext(), CloseNext()]);
        // Opens one more pack while the queue is still running. Five pack dialogs follow:
        // GiftPack_02, two of GiftPack_01, the one inside GiftPack_02 and this one. The four
        // GiftPack_01 pay 10 gold each, hence the 40 below.
        DialogController.Show<OpenGiftPackDialog>().Set("GiftPack_01");

        for (var pack = 0; pack < 5; pack++)
        {
            CloseNext();
        }

        Assert.Null(game.Wait(3).World.Find<DialogController>());
        Assert.Equal(40, game.StoredBalance("GO"));
    }

    [Fact]
    public void A_level_won_from_a_pack_of_a_queue_shows_before_the_next_pack()
    {
        FillPack("GiftPack_01", "EXP", 150);
        Rewards.GotRewards([new("GiftPack_01", 2)]);

        // The first dialog shows the two packs themselves; the first pack's 150 EXP then wins a
        // level, which must come before the second pack.
        var shown = Enumerable.Range(0, 4).Select(_ => CloseNext()).ToList();

        Assert.Equal([Gain.GotReward, Gain.GotReward, Gain.LevelUp, Gain.GotReward], shown);
    }

    [Fact]
    public void Each_reward_won_is_named_under_its_icon_but_not_on_the_wheel()
    {
        Rewards.GotRewards(
        [
            new("Gold", 5), new("Item_Shield", 2), new("MiniGameTicket", 1), new("GunFrags_Gun_01", 3),
            new("Gun_02", 1),
        ]);

        // A missing or hidden name becomes an empty string, so it fails the comparison instead of
        // shortening the list.
        var names = game.Widget(nameof(CongratulationDialog)).AllInChildren<RewardItem>()
            .Select(cell => cell.txtName is { Object.IsActive: true } name ? name.Value : "");
        Assert.Equal(["Gold", "Shield", "Wheel ticket", "Popper Frags", "Sixer"], names);

        game.Click("CongratulationDialog/Close").Wait(1);
        game.Get<MiniGameDataController>().AddTicket(1);
        game.LoadScene(SceneNames.Menu).Click("Wheel");
        var wheel = game.Wait(1).World.Find<MiniGamePanel>()!.Object.AllInChildren<RewardItem>().ToList();
        // Without any cells the next check would pass for nothing.
        Assert.NotEmpty(wheel);
        Assert.DoesNotContain(wheel, cell => cell.txtName?.Object.IsActive == true);
    }

    private static void FillPack(string packID, string rewardID, int quantity)
    {
        var pack = Rewards.baseData.giftPackRewards.listGiftPack.Find(each => each.GiftPackID == packID)!;
        pack.NumberOfRewards = [1];
        pack.ListRewardDetail = [new() { RewardID = rewardID, Quantity = [quantity], RatePick = 101 }];
    }

    private CongratulationDialog.Type CloseNext()
    {
        // Keeps hold of the dialog before closing it: the next one has the same name, so waiting
        // for this object to die keeps a following call from finding it again.
        var dialog = game.Widget(nameof(CongratulationDialog)).Require<CongratulationDialog>();
        game.Click("CongratulationDialog/Close").WaitUntil(() => !dialog.IsAlive);

        return dialog.type;
    }
}
