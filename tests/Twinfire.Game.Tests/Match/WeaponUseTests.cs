using Twinfire.Content.Match;
using Twinfire.Engine.Collision;
using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

public sealed class WeaponUseTests : Duel
{
    // The dummies stand in a line at 3.5, 6.5 and 7, with a fourth where the right arm of a fan passes.
    [Theory]
    [InlineData("Gun_01", 100, 0, 0, 0)]
    [InlineData("Gun_07", 100, 70, 40, 0)]
    [InlineData("Gun_09", 200, 0, 0, 0)]
    [InlineData("Gun_10", 100, 0, 0, 100)]
    [InlineData("Gun_12", 200, 0, 0, 0)]
    public void One_click_fires_one_shot_of_the_guns_kind_at_the_cursor(
        string gun,
        float first,
        float second,
        float third,
        float aside)
    {
        CharacterControllerInMatch[] dummies = [Dummy(0, 3.5f), Dummy(0, 6.5f), Dummy(0, 7), Dummy(2.5f, 6.5f)];
        var friend = gun == "Gun_12" ? Dummy(1.6f, 3.5f, isFriend: true) : Dummy(0, 1.8f, isFriend: true);
        Arm(gun);

        PointAt(0, 6).Press(Key.MouseLeft).Wait(1);

        Assert.Equal([first, second, third, aside, 0], [.. dummies.Select(Lost), Lost(friend)]);
    }

    [Fact]
    public void Every_weapon_of_the_catalogs_hurts_and_each_gun_more_than_the_one_before()
    {
        var dummy = Dummy(0, 2.5f);

        // What the fan deals depends on how many of its arms hit.
        var guns = GunDataController.Instance.Catalog.Weapons.Where(gun => gun.ID != "Gun_10");
        var dealt = guns.Select(gun => Use(gun.ID)).ToList();

        Assert.Equal(dealt.Where(damage => damage > 0).Distinct().Order(), dealt);
        Assert.All(SecondWeaponDataController.Instance.Catalog.Weapons, blade => Assert.True(Use(blade.ID) > 0));

        float Use(string weaponID)
        {
            dummy.data.CurrentHealth = DummyHealth;
            Arm(weaponID, asListed: true);
            PointAt(0, 2.5f).Hold(10, Key.MouseLeft).Wait(1);

            return Lost(dummy);
        }
    }

    [Theory]
    [InlineData(StartingArmor, 100)]
    [InlineData(StartingArmor * 1.25f, 300 / 3.5f)]
    [InlineData(500, 50)]
    [InlineData(0, 300)]
    public void Armor_spares_a_share_of_every_hit_beyond_what_a_new_character_wears(float armor, float lost)
    {
        var dummy = Dummy(0, 6);
        dummy.data.Armor = armor;
        Arm("Gun_01");

        PointAt(0, 6).Press(Key.MouseLeft).Wait(1);
        Assert.Equal(lost, Lost(dummy), tolerance: 0.01f);

        dummy.GetHit(100, Me.data.ID, playGetHitAnimation: false);
        Assert.Equal(2 * lost, Lost(dummy), tolerance: 0.01f);
    }

    [Fact]
    public void Every_guns_shots_end_where_the_shooter_sees_them()
    {
        var reaches = new List<string>();

        foreach (var gun in GunDataController.Instance.Catalog.Weapons)
        {
            Arm(gun.ID);
            PointAt(0, 5);
            Game.World.Input.Press(Key.MouseLeft);
            var farthest = 0f;

            for (var step = 0; step < 60; step++)
            {
                Game.Step();
                var ends = Game.World.All<BulletController>()
                    .Where(bullet => bullet.isSet)
                    .Select(bullet => bullet.Object.Position)
                    .Concat(Game.World.All<Gun_11>()
                        .Where(beam => beam.isShooting)
                        .Select(beam => beam.endPoint.Position));
                farthest = ends.Select(end => (end - Me.Object.Position).WithY(0).Length()).Append(farthest).Max();
            }

            Game.World.Input.Release(Key.MouseLeft);
            Game.Wait(1);
            reaches.Add($"{gun.ID} {farthest:0.00}");
            Assert.True(farthest is >= Reaches.Shot and <= Reaches.Sight, string.Join(", ", reaches));
        }
    }

    [Fact]
    public void A_gun_fires_more_bullets_at_once_than_its_pool_holds()
    {
        const int Shots = 25;

        var dummy = Dummy(0, 5);
        Arm("Gun_01");

        for (var shot = 0; shot < Shots; shot++)
        {
            Me.doShoot(Vector3.Zero, Quaternion.Identity, Me.weapon.Gun!.MuzzlePositions(), 50, 50);
        }

        Game.Wait(1);
        Assert.Equal(100 * Shots, Lost(dummy));
    }

    [Fact]
    public void A_critical_splash_doubles_the_damage_once_for_each_victim()
    {
        var (left, right) = (Dummy(-1, 6), Dummy(1, 6));
        var shot = new BulletDataController.BulletData
        {
            Damage = 10,
            Critical = 100,
            Accuracy = 101,
            PlayerTeam = Me.data.Team,
        };

        shot.Strike(left.Object);
        shot.Strike(right.Object);

        Assert.Equal((20, 20), (Lost(left), Lost(right)));
    }

    [Fact]
    public void A_wall_stops_a_shot_even_when_the_barrel_reaches_through_it()
    {
        var dummy = Dummy(0, 5);
        Game.World.Spawn(new SceneObject()
            .Tagged(MatchTags.Environment)
            .At(0, 1, 0.8f)
            .With(new BoxCollider(new Vector3(6, 2, 0.2f))));
        Arm("Gun_07");

        PointAt(0, 5).Hold(1, Key.MouseLeft);

        Assert.Equal(0, Lost(dummy));
    }

    [Fact]
    public void The_frost_gun_slows_for_a_while()
    {
        var dummy = Dummy(0, 6);
        Arm("Gun_08");

        PointAt(0, 6).Press(Key.MouseLeft).Wait(0.4f);
        Assert.InRange(dummy.offerMoveSpeed, 0.1f, 0.9f);

        Game.Wait(6);
        Assert.Equal(1, dummy.offerMoveSpeed);
    }

    [Fact]
    public void The_beam_burns_through_a_friend_while_held_and_a_flinch_puts_it_out()
    {
        var (dummy, friend) = (Dummy(0, 6), Dummy(0, 3, isFriend: true));
        Arm("Gun_11");
        PointAt(0, 6).World.Input.Press(Key.MouseLeft);
        Game.Wait(1);
        var burnt = Lost(dummy);

        Me.GetHit(1, dummy.data.ID, playGetHitAnimation: true);
        Game.Wait(0.6f);
        Assert.InRange(burnt, 200, 1500);
        Assert.Equal(burnt, Lost(dummy));

        Game.Wait(1);
        Assert.True(Lost(dummy) > burnt);
        Assert.Equal(0, Lost(friend));
    }

    [Theory]
    [InlineData("Gun_01", 60, 4)]
    [InlineData("Gun_01", 100, 19)]
    [InlineData("Sword_01", 10, 2)]
    [InlineData("Axe_01", 90, 4)]
    public void A_held_attack_repeats_at_the_weapons_pace(string weapon, float speed, int hits)
    {
        var dummy = Dummy(0, 2.5f);
        Arm(weapon, speed);

        PointAt(0, 2.5f).Hold(1.9f, Key.MouseLeft).Wait(1);

        Assert.Equal(100 * hits, Lost(dummy));
    }

    [Fact]
    public void Keys_walk_as_fast_diagonally_as_straight_and_a_dialog_stops_them()
    {
        var reach = Me.data.MoveSpeed * CharacterControllerInMatch.SpeedScale;

        Game.Hold(1, Key.W, Key.Right).Step();
        var arrived = Me.Object.Position;
        Assert.Equal(reach, arrived.Length(), tolerance: 0.05f);
        Assert.Equal(arrived.X, arrived.Z, tolerance: 0.01f);

        Game.Press(Key.Escape).Wait(0.5f).Hold(1, Key.W);
        Assert.Equal(arrived, Me.Object.Position);
    }

    [Fact]
    public void The_game_pad_and_a_dragged_stick_steer_and_fire_but_a_click_on_a_button_does_not()
    {
        var dummy = Dummy(-6, 0.27f);
        Arm("Gun_01");
        Me.Rotate(Rotations.Euler(0, -90, 0));
        Game.Click("Item_Health").Wait(1);
        Assert.Equal(0, Lost(dummy));

        Game.World.Input.RightStick = new Vector2(-0.8f, 0);
        Game.Step().World.Input.RightStick = Vector2.Zero;
        Game.Wait(1).Drag("MovementStick", new Vector2(0, -80), holdSeconds: 0.5f);

        Assert.Equal(100, Lost(dummy));
        Assert.True(Me.Object.Position.Z > 2);
    }

    [Fact]
    public void A_victim_whose_killer_has_left_still_returns_and_the_leaver_takes_its_health_bar_along()
    {
        var killer = Dummy(0, 4);
        Me.GetHit(1, killer.data.ID, playGetHitAnimation: false);
        killer.Object.Destroy();

        Me.ChangeHealth(0);
        Assert.True(Me.IsDead);

        Game.WaitUntil(() => !Me.IsDead);
        Assert.Equal(1, Assert.Single(Game.World.All<HeadDisplay>()).healthBar.Fill);
    }

    [Fact]
    public void A_kill_is_counted_and_paid_and_the_victim_returns()
    {
        var dummy = Dummy(0, 4);
        dummy.data.CurrentHealth = 50;
        Game.Press(Key.Q).Press(Key.Q);
        Arm("Gun_01");

        PointAt(0, 4).Press(Key.MouseLeft).WaitUntil(() => dummy.IsDead);
        Assert.Equal((1, 1), (StatsDataController.Instance.statsInMatch.Kills, dummy.data.Stats.Dead));
        Assert.True(RewardDataController.Instance.currentRewardInMatch.GoldEarned > 0);

        Game.WaitUntil(() => !dummy.IsDead);
        Assert.Equal(0, Lost(dummy));
    }
}
