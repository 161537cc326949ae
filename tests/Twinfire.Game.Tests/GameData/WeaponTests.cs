/*
 * Covers weapon stats, ratings, power-ups and the two ways to improve a weapon, for guns and
 * second weapons. Upgrades cost gold and are counted per stat in UpgradedTimes; breakthroughs cost
 * frags and raise the weapon as a whole. A final stat is its base plus a share of that base for
 * each step of either kind. Tests buy through the controllers and reopen the game to see what was
 * kept.
 */
namespace Twinfire.Game.Tests.GameData;

public sealed class WeaponTests : GameDataTest
{
    [Fact]
    public void Stats_grow_linearly_and_ratings_go_by_base_values()
    {
        NewPlayer(("Guns_2.0", """
            {"ListGun": [{"GunID": "Gun_02", "UpgradedTimes": [5, 0, 0, 0], "BreakthroughTimes": 2},
              {"GunID": "Gun_03", "UpgradedTimes": [0, 3, 0, 0], "BreakthroughTimes": 1}]}
            """));

        var damage = Guns.GetGunDataByID("Gun_02")!.Damage;
        var rate = Guns.GetGunDataByID("Gun_03")!.FireRate;

        // Five upgrades of 3 percent of 30 give 4.5, and two breakthroughs of 4 percent give 2.4.
        // The fire rate starts from 80 and gains 0.5 percent per upgrade and 1 percent per
        // breakthrough.
        Assert.Equal((30, 4.5f, 2.4f, 36.9f), (damage.Base, damage.Upgrade, damage.Breakthrough, damage.Final));
        Assert.Equal((1.2f, 0.8f, 82), (rate.Upgrade, rate.Breakthrough, rate.Final));
        // The rating uses the base 30, not the final 36.9, on a scale from 15 to 1.5 times the
        // best final value: 15 / 40.35, about 0.37. With no upgrades, as for Axe_01 below, the
        // scale ends at 45 and gives 0.5.
        Assert.Equal((30 - 15) / (36.9f * 1.5f - 15), Guns.GetRating("Gun_02", WeaponStat.Damage), 0.0001f);
        Assert.Equal(0.5f, Blades.GetRating("Axe_01", WeaponStat.Damage));
        Assert.Equal(70, Blades.GetSecondWeaponDataByID("Sword_02")!.AttackSpeed.Final);
    }

    [Fact]
    public void A_power_up_strengthens_a_copy_and_caps_its_speed()
    {
        NewPlayer(("Guns_2.0", """{"ListGun": [{"GunID": "Gun_01", "UpgradedTimes": [1, 0, 0, 0]}]}"""));
        var gun = Guns.GetGunDataByID("Gun_01")!;

        var powered = Guns.GetDataPowerUp(gun);

        // A power-up multiplies by 1.4: 30.9 becomes 43.26. The fire rate of 80 would reach 112
        // and is held at 100, while accuracy may pass 100. The gun itself must still show 30.9.
        Assert.Equal(43.26f, powered.Damage.Final, 0.0001f);
        Assert.Equal((100, 105, 30.9f), (powered.FireRate.Final, powered.Accuracy.Final, gun.Damage.Final));
        Assert.Equal(98, Blades.GetDataPowerUp(Blades.GetSecondWeaponDataByID("Sword_02")!).AttackSpeed.Final);
    }

    [Fact]
    public void Upgrade_prices_compound_and_must_be_paid_in_full()
    {
        var game = NewPlayer();
        // Each price is 1.3 times the last, rounded down: 100, 130, 169, then 219. The sum is one
        // gold short of the fourth, so three upgrades succeed and 218 stays.
        Wallet.Gold = 100 + 130 + 169 + 218;
        var upgrades = 0;

        for (var attempt = 0; attempt < 4; attempt++)
        {
            Blades.UpgradeSecondWeapon("Axe_01", SecondWeaponDataController.ValueType.AttackSpeed, () => upgrades++);
        }

        Reopen(game);

        Assert.Equal((3, 218, 219), (upgrades, Wallet.Gold, Blades.GetPriceForNextUpgrade("Axe_01", WeaponStat.Speed)));
        Assert.Equal([0, 3, 0, 0], Blades.Find("Axe_01")!.UpgradedTimes);
    }

    [Fact]
    public void Frags_buy_a_weapon_and_then_its_breakthroughs()
    {
        var game = NewPlayer();

        // The gun costs 10 frags, so 9 neither light the badge nor buy it.
        Guns.AddGunFrags("Gun_03", 9);
        Assert.False(Guns.IsCanUnlockAnyGun() || game.Succeeds((done, fail) => Guns.BuyGun("Gun_03", done, fail)));

        Guns.AddGunFrags("Gun_03", 1);
        Assert.True(Guns.IsCanUnlockAnyGun() && !Guns.IsCanBreakthroughAnyGun());
        Guns.BuyGun("Gun_03");

        // The purchase used up the first 10. Breakthroughs cost 5, then 6, then 7, so 17 frags pay
        // for two and the 6 left over are too few for the third.
        Guns.AddGunFrags("Gun_03", 5 + 6 + 6);
        Assert.True(!Guns.IsCanUnlockAnyGun() && Guns.IsCanBreakthroughAnyGun());
        Guns.BreakthroughGun("Gun_03");
        Guns.BreakthroughGun("Gun_03");
        Assert.False(game.Succeeds((done, fail) => Guns.BreakthroughGun("Gun_03", done, fail)));

        Reopen(game);

        var gun = Guns.Find("Gun_03")!;
        Assert.Equal(
            (true, 2, 6, 7),
            (gun.IsUnlocked, gun.BreakthroughTimes, gun.Frags, Guns.GetPriceBreakthrough("Gun_03")));
    }

    [Fact]
    public void A_weapon_is_ready_to_buy_only_at_the_level_that_it_needs()
    {
        NewPlayer();
        // Index 2 is Gun_03. Its frags are enough, so only the level holds it back until 100 EXP
        // bring level 2.
        Guns.baseData.listGun[2].LevelRequire = 2;
        Guns.AddGunFrags("Gun_03", 10);
        Assert.False(Guns.IsCanUnlockAnyGun());

        Character.GotEXP(100);
        Assert.True(Guns.IsCanUnlockAnyGun() && Guns.IsReadyToBuy(Guns.Find("Gun_03")!));
    }

    /// <summary>
    /// A limit of -1 means none, while 0 forbids even the first step although the gold and the 5
    /// frags would pay for it.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void The_badges_respect_the_limits(int limit, bool shows)
    {
        NewPlayer();
        Guns.AddGunFrags("Gun_01", 5);
        Guns.baseData.MaxUpgradeTimes = Guns.baseData.MaxBreakthroughTimes = limit;

        Assert.Equal((shows, shows), (Guns.IsCanUpgradeGun(), Guns.IsCanBreakthroughAnyGun()));
    }
}
