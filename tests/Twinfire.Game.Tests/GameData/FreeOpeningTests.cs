/*
 * Checks the timers that let a free box or chest be opened again, for guns, second weapons and
 * gemstones alike. A test starts a wait through the controllers, then moves two clocks:
 * Realm.Clock is the backend's time, while game.Wait and game.Step let the running game count
 * down. Reopening the game shows whether the moment was stored, since the remaining time must then
 * be worked out again.
 */
namespace Twinfire.Game.Tests.GameData;

public sealed class FreeOpeningTests : GameDataTest
{
    [Fact]
    public void The_wait_starts_at_once_even_if_the_time_request_fails()
    {
        var game = NewPlayer();
        bool[] AreFree() =>
            [Guns.IsCanOpenAnyFragsBox(), Blades.IsCanOpenAnyFragsBox(), Gemstones.IsCanOpenAnyGemstoneChest()];
        Assert.Equal([true, true, true], AreFree());

        using (Realm.Network.Fail(Operations.GetTime.Path))
        {
            Guns.SetDateTimeToOpenGunFragsBoxFree("GunFragsBoxID_01");
            Blades.SetDateTimeToOpenSecondWeaponFragsBoxFree("SecondWeaponFragsBoxID_01");
            Gemstones.SetDateTimeToOpenGemstoneChestFree("GemstoneChest_01");

            Assert.Equal([false, false, false], AreFree());
            game.Step(5);
        }

        // One second short of the hour nothing may be free, even after a restart; the 1.1 seconds
        // waited below carry it past 3600.
        Realm.Clock.Advance(TimeSpan.FromSeconds(3599));
        Reopen(game);
        Assert.Equal([false, false, false], AreFree());

        game.Wait(1.1f);
        Assert.Equal([true, true, true], AreFree());
    }

    [Fact]
    public void The_wait_is_measured_from_fresh_backend_time_and_its_end_announced_once()
    {
        var game = NewPlayer();
        var announced = 0;
        Guns.baseData.Boxes[0].TimeToFree = 10;
        Guns.SetData();
        Guns.FreeBoxDue += () => announced++;
        Realm.Clock.Advance(TimeSpan.FromMinutes(5));

        Guns.StartFreeBoxWait("GunFragsBoxID_01");
        game.Wait(4.5f);

        // The end is backend time plus 10, so 12:05:00 gives 12:05:10. Of the 10 seconds 4.5 are
        // gone, and the 5.5 left are reported as 6.
        Assert.Equal(
            ("2030-05-06T12:05:10Z", 6, 0),
            (Guns.Boxes[0].DateTimeToOpenFree, Guns.Boxes[0].TimeRemainingToFreeOpen, announced));

        game.Wait(10);
        Assert.Equal((-1, 1), (Guns.Boxes[0].TimeRemainingToFreeOpen, announced));
    }

    [Fact]
    public void A_change_elsewhere_does_not_set_a_wait_back()
    {
        var game = NewPlayer();
        int[] Remaining() =>
            [Guns.Boxes[0].TimeRemainingToFreeOpen, Gemstones.listGemstoneChest[0].TimeRemainingToFreeOpen];
        Guns.StartFreeBoxWait("GunFragsBoxID_01");
        Gemstones.SetDateTimeToOpenGemstoneChestFree("GemstoneChest_01");
        game.Step(5);

        // Both clocks move by 600, yet only 600 may come off: 3600 - 600 = 3000. A restart of the
        // wait by the upgrade or the new gemstone would show 3600.
        Realm.Clock.Advance(TimeSpan.FromSeconds(600));
        game.Wait(600);
        Wallet.Gold = 1000;
        Guns.UpgradeGun("Gun_01", GunDataController.ValueType.Damage);
        Gemstones.AddGemstone("Gemstone_Main_Damage_1_-1");

        Assert.Equal([3000, 3000], Remaining());
    }

    [Fact]
    public void An_unreadable_moment_counts_as_never_opened()
    {
        // If this text were read as a date, the chest would stay shut until the end of 2099.
        NewPlayer(("GemstoneData",
            """{"ListDateTimeToOpenGemstoneChestFree": [{"DateTimeToOpenFree": "31.12.2099"}]}"""));

        Assert.True(Gemstones.IsCanOpenAnyGemstoneChest());
    }
}
