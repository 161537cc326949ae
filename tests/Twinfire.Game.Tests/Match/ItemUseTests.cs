/*
 * Uses each item and the power-up as a player would, by key, and checks the effect on health,
 * status and stock. Most tests follow one path: place dummies, pick items up, aim, press, wait,
 * then read Lost or the player's record. The waits are part of the checks, because they decide
 * whether a throw, a shield or a volley is still under way.
 */
using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

public sealed class ItemUseTests : Duel
{
    [Fact]
    public void A_picked_up_heal_works_once()
    {
        PickUp(ItemIds.Health);
        Me.ChangeHealth(1);

        // Only one heal was picked up, so the second press must find nothing to use.
        Game.Press(KeyOf(ItemIds.Health)).Press(KeyOf(ItemIds.Health));

        // The item's value is a percentage of full health: with a value of 50 and a maximum of
        // 1000, health would go from 1 to 501.
        Assert.Equal(1 + ItemIds.ValueOf(ItemIds.Health) / 100 * Me.data.MaxHealth, Me.data.CurrentHealth);
    }

    [Fact]
    public void A_second_shield_lasts_its_full_time()
    {
        var seconds = ItemIds.ValueOf(ItemIds.Shield);
        PickUp(ItemIds.Shield);
        PickUp(ItemIds.Shield);

        // The second shield goes up one second before the first would end. After the second wait
        // the first is long over, and the second has one second left.
        Game.Press(KeyOf(ItemIds.Shield)).Wait(seconds - 1).Press(KeyOf(ItemIds.Shield)).Wait(seconds - 1);
        Me.GetHit(10, "", false);
        Assert.Equal(Me.data.MaxHealth, Me.data.CurrentHealth);

        // 1.1 seconds outlast the one second that remains.
        Game.Wait(1.1f);
        Assert.False(Me.status.UsingShield);
    }

    [Fact]
    public void The_magnet_bends_a_shot_that_would_miss()
    {
        var dummy = Dummy(1.8f, 4.5f);
        Arm("Gun_01");
        PickUp(ItemIds.Magnet);

        // The shot without the magnet proves that this aim misses, so the later hit can only come
        // from the magnet.
        PointAt(0, 4.5f).Press(Key.MouseLeft).Wait(1);
        Assert.Equal(0, Lost(dummy));

        Game.Press(KeyOf(ItemIds.Magnet)).Press(Key.MouseLeft).Wait(1);
        Assert.Equal(100, Lost(dummy));
    }

    [Fact]
    public void A_bomb_hurts_enemies_within_its_ring_only_and_a_press_during_the_throw_is_ignored()
    {
        var (enemy, friend, far) = (Dummy(8, 1), Dummy(8, -1, isFriend: true), Dummy(12, 0));
        PickUp(ItemIds.Bomb);
        PickUp(ItemIds.Bomb);

        // The second press comes while the first bomb is still being thrown.
        PointAt(8, 0, height: 0).Hold(0.3f, KeyOf(ItemIds.Bomb)).Press(KeyOf(ItemIds.Bomb)).Wait(2);

        Assert.Equal([ItemIds.ValueOf(ItemIds.Bomb), 0, 0], [Lost(enemy), Lost(friend), Lost(far)]);
        // Two were picked up and one is left, so the ignored press cost nothing.
        Assert.Equal("1", Game.TextOf(ItemIds.Bomb));
    }

    [Fact]
    public void A_rocket_is_kept_without_a_target_and_one_volley_hits_every_enemy_at_the_mark()
    {
        var (one, other) = (Dummy(8, 0), Dummy(9, 1));
        PickUp(ItemIds.Rocket);

        PointAt(-9, 0, height: 0).Press(KeyOf(ItemIds.Rocket)).Step();
        Assert.True(Game.IsShown("No Target Found!!!"));

        // Only one rocket was picked up, so this volley also proves that the failed try did not
        // use it.
        PointAt(8, 0, height: 0).Press(KeyOf(ItemIds.Rocket)).Wait(4);
        Assert.Equal([ItemIds.ValueOf(ItemIds.Rocket), ItemIds.ValueOf(ItemIds.Rocket)], [Lost(one), Lost(other)]);
    }

    [Fact]
    public void A_rocket_whose_target_has_left_is_not_launched()
    {
        var leaver = Dummy(8, 0);
        Me.FireRocket(leaver.data.ID);
        // The target goes before any step has run, between the order and the launch.
        leaver.Object.Destroy();

        for (var step = 0; step < 3 * World.StepsPerSecond; step++)
        {
            Assert.Null(Game.Step().World.Find<ItemRocketController>());
        }
    }

    [Fact]
    public void A_power_up_needs_full_energy_and_its_end_keeps_what_happened_meanwhile()
    {
        var health = Me.data.MaxHealth;
        // One point short of the threshold, to test the limit itself.
        Me.data.CurrentEnergy = Me.data.MaxEnergyToPowerUp - 1;
        Game.Press(Key.Space);
        Assert.False(Me.status.UsingPowerUp);

        PickUp("Item_Energy");
        Game.Press(Key.Space).Press(Key.Q);
        Assert.True(Me.data.MaxHealth > health);

        // Kills and the weapon change during the power-up must outlive it, while the maximum
        // health returns to its old value.
        Me.ChangeKillCount(3);
        Game.WaitUntil(() => !Me.status.UsingPowerUp);
        Assert.Equal(
            (health, 3, GameContrants.WeaponTypes.SecondWeapon),
            (Me.data.MaxHealth, Me.data.Stats.Kills, Me.data.DefaultWeapon));
    }

    /// <summary>
    /// Keys follow the place of the item's widget in its row: the first answers to 1, the third to
    /// 3.
    /// </summary>
    private Key KeyOf(string itemID) => Key.Digit1 + Game.Widget(itemID).SiblingIndex;
}
