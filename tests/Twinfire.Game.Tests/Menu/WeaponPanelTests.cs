/*
 * Drives the menu's panels for guns and second weapons through upgrades, unlocking, breakthroughs,
 * browsing and the tutorial hints. Most theories run the same steps for both kinds: the kind's
 * name builds the widget paths, KindNamed finds its armory, and Stored reads its saved record.
 * Tests arrange frags, level or limits through the game's data controllers, act through clicks and
 * keys, and then compare the screen with the stored record. The two can differ, and one test makes
 * them differ on purpose, so it matters which of them an assertion reads.
 */
using Twinfire.Game.Menu;
using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Tests.Menu;

public sealed class WeaponPanelTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("Gun", "Gun_01", 60)]
    [InlineData("SecondWeapon", "Sword_01", 50)]
    public void An_upgrade_takes_exactly_its_price_and_without_gold_says_so(string kind, string weaponID, int price)
    {
        // The gold covers one upgrade exactly. Speed goes first and uses it up, so the damage
        // upgrade that follows has to meet an empty purse.
        var game = realm.NewPlayer(atMenu: true, gold: price).Click($"{kind}Stand").Click("SpeedRow/Upgrade");
        Assert.Equal("Lv 1", game.TextOf("SpeedRow/Times"));

        game.Click("DamageRow/Upgrade").Widget("NotEnoughCurrencyDialog");

        Assert.Equal(0, game.StoredBalance("GO"));
        // The positions follow the rows: 0 is damage and 1 is speed. The single 1 shows that the
        // refused damage upgrade left no trace in the record.
        Assert.Equal([0, 1, 0, 0], Stored(game, kind).Find(weaponID)!.UpgradedTimes);
    }

    [Fact]
    public void At_its_limits_a_weapon_offers_nothing_more()
    {
        var game = realm.NewPlayer(atMenu: true);
        // The limits are lowered before the panel opens. With (1, 0) a single damage upgrade
        // reaches the maximum, while breakthroughs are at theirs from the start.
        var guns = game.Get<GunDataController>();
        (guns.baseData.MaxUpgradeTimes, guns.baseData.MaxBreakthroughTimes) = (1, 0);
        // Plenty of frags, so that a missing breakthrough badge can only come from the limit and
        // not from a lack of them.
        guns.AddFrags("Gun_01", 99);

        game.Click("GunStand").Click("DamageRow/Upgrade");

        Assert.True(game.IsShown("DamageRow/Max") && game.IsShown("Breakthrough/Max"));
        // The limit counts for each row by itself: speed has not been upgraded, so it must not
        // show the maximum that damage has reached.
        Assert.False(game.IsShown("SpeedRow/Max") || game.IsShown("Breakthrough/Badge"));
        Assert.False(game.Widget("DamageRow/Upgrade").Require<Button>().IsEnabled);
        Assert.False(game.Widget("Breakthrough").Require<Button>().IsEnabled);
    }

    [Theory]
    [InlineData("Gun", "Gun_04", 12, 4)]
    [InlineData("SecondWeapon", "Axe_02", 8, 3)]
    public void A_weapon_needs_its_level_and_its_frags_and_can_then_be_equipped(
        string kind,
        string weaponID,
        int price,
        int level)
    {
        var game = realm.NewPlayer(atMenu: true).Click($"{kind}Stand").Click($"{kind}Panel/{weaponID}");
        var armory = KindNamed(kind).Armory;
        // With the full price in frags but too low a level, the badge must stay away. One frag is
        // then taken back, so that the level and the frags are both short for the clicks below.
        armory.AddFrags(weaponID, price);
        Assert.False(game.Step().IsShown("Unlock/Badge"));
        armory.SubtractFrags(weaponID, 1);

        // Two refusals in turn. With the level too low the alert has only to be acknowledged with
        // OK. Once the level is enough, the missing frag brings a question instead, and Yes leads
        // to the panel for getting frags.
        game.Click("Unlock").Click("ConfirmAlertDialog/OK");
        game.Get<CharacterDataController>().currentCharacterData.Level = level;
        game.Click("Unlock").Click("ConfirmAlertDialog/Yes").Click($"Get{kind}FragsPanel/Close");
        Assert.False(Stored(game, kind).Find(weaponID)!.IsUnlocked);

        // Makes the count exactly the price again, 12 for Gun_04, so the stored frags must be 0
        // after unlocking.
        armory.AddFrags(weaponID, 1);
        game.Widget("Unlock/Badge");
        game.Click("Unlock").Click($"Buy{kind}CompleteDialog/Equip").Widget("Equipped");

        var record = Stored(game, kind);
        var entry = record.Find(weaponID)!;
        Assert.Equal((weaponID, 0, true), (record.EquippedID, entry.Frags, entry.IsUnlocked));
        Assert.Equal(2, game.Widget($"{kind}Panel/{weaponID}").SiblingIndex);
    }

    [Theory]
    [InlineData("Gun", "Gun_01")]
    [InlineData("SecondWeapon", "Sword_01")]
    public void A_breakthrough_holds_the_screen_until_its_gains_are_dismissed(string kind, string weaponID)
    {
        var game = realm.NewPlayer(atMenu: true).Click($"{kind}Stand");
        // The first breakthrough costs 4 frags and the second 6, so both rounds of the loop are
        // paid for and nothing is left for a third.
        KindNamed(kind).Armory.AddFrags(weaponID, 4 + 6);

        foreach (var (before, now) in new[] { ("+0%", "+4%"), ("+4%", "+8%") })
        {
            // None of these may close the show: Escape at once, Escape a second later, or a click
            // near the corner. The gains are read only after all three attempts.
            game.Click("Breakthrough").Press(Key.Escape).Wait(1).Press(Key.Escape).ClickAt(new(40, 40));
            Assert.Equal((before, now), (game.TextOf("DamageGain/Before"), game.TextOf("DamageGain/Now")));
            Assert.True(TouchController.IsBlocked);

            // Two clicks in the middle dismiss the gains. The next round, and the click after the
            // loop, need the screen to be free again.
            game.ClickAt(new(640, 360)).ClickAt(new(640, 360));
        }

        // With no frags left the button asks a question instead of starting a show. Answering No
        // must leave the count of breakthroughs at 2.
        game.Click("Breakthrough").Click("ConfirmAlertDialog/No");

        var entry = Stored(game, kind).Find(weaponID)!;
        Assert.Equal((2, 0), (entry.BreakthroughTimes, entry.Frags));
        Assert.False(TouchController.IsBlocked);
    }

    [Theory]
    [InlineData("Gun", "Gun_01")]
    [InlineData("SecondWeapon", "Sword_01")]
    public void A_breakthrough_is_kept_when_the_game_closes_during_its_show(string kind, string weaponID)
    {
        var game = realm.NewPlayer(atMenu: true).Click($"{kind}Stand");
        KindNamed(kind).Armory.AddFrags(weaponID, 4);

        // Restarts without dismissing the gains, so the breakthrough has to be stored by the time
        // the show is running and cannot depend on its end.
        game.Click("Breakthrough").Restart().SignIn();

        var entry = Stored(game, kind).Find(weaponID)!;
        Assert.Equal((1, 0), (entry.BreakthroughTimes, entry.Frags));
    }

    [Fact]
    public void A_breakthrough_that_is_refused_celebrates_nothing_and_gives_the_screen_back()
    {
        var game = realm.NewPlayer(atMenu: true).Click("GunStand");
        var guns = game.Get<GunDataController>();
        guns.AddFrags("Gun_01", 3);

        // The panel sees enough frags, the stored record has one too few.
        guns.Find("Gun_01")!.Frags = 4;
        // Listening starts before the click, so a sound played right at its start would be caught
        // too.
        var heard = game.Listen();
        game.Click("Breakthrough").Wait(4);

        Assert.DoesNotContain("snd_breakthrough", heard);
        Assert.False(game.IsShown("DamageGain"));
        // The frags are back at 3, the stored count, so the refusal also corrects the 4 that was
        // set by hand.
        Assert.Equal((0, 3), (Stored(game, "Gun").Find("Gun_01")!.BreakthroughTimes, guns.GetFrags("Gun_01")));
        // The last click is a check in itself: it needs a screen that takes input again after the
        // refusal.
        game.Click("DamageRow/Upgrade");
    }

    [Fact]
    public void Browsing_shows_each_weapon_and_going_home_returns_to_the_equipped_one()
    {
        // This ends with Gun_02 equipped, which is the gun that going home has to return to below.
        var game = realm.NewPlayer(atMenu: true).Click("GunStand").Click("Previous").Click("Next").Click("Equip");
        var panel = WeaponKind.Gun.Panel!;

        game.Click("Next").Click("Next").Click("Next").Wait(1);
        // Three steps on from Gun_02 move the list by two pitches, not three.
        Assert.Equal(2 * WeaponPanelController.ListPitch, panel.list.Offset);
        Assert.Matches(@"^\+\d+% Health, \+\d+% Armor$", game.TextOf("AbilityRow/Ability"));

        game.Click("GunPanel/Gun_08");
        Assert.Equal("Slows to 50% for 1.5 s", game.TextOf("AbilityRow/Ability"));
        Assert.False(game.Widget("DamageRow/Upgrade").Require<Button>().IsEnabled);

        // Escape leaves the panel while Gun_08 is still selected. The panel's selection and the
        // model on the stand are separate, and both must go back to the equipped gun.
        game.Press(Key.Escape).Wait(2);
        Assert.Equal(("Gun_02", "Menu/Gun_02"), (panel.SelectedID, WeaponKind.Gun.Stand.ObjectShowing!.Name));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void Every_weapon_s_details_fit(string language)
    {
        var game = realm.NewPlayer(atMenu: true);
        game.World.Localization.SwitchTo(language);

        foreach (var kind in new[] { WeaponKind.Gun, WeaponKind.SecondWeapon })
        {
            game.Click($"{kind.Name}Stand").Wait(2);

            // Selects by ID instead of clicking, so the loop reaches each weapon in the armory
            // wherever it lies in the list. The step lets the panel take up the new selection
            // before its texts are measured.
            foreach (var weapon in kind.Armory.Weapons)
            {
                kind.Panel!.Select(weapon.ID);
                game.Step().CheckTexts();
            }

            // Goes back to the menu, where the stand of the next kind can be clicked.
            game.Press(Key.Escape);
        }
    }

    [Fact]
    public void The_hints_teach_the_first_gun_even_when_another_is_equipped()
    {
        // Only the training counts as done, so the hints for the first gun are still to come.
        // Equipping Gun_02 tempts them to teach the wrong one.
        var game = realm.NewPlayer(atMenu: true, tutorialsDone: [TutorialID.Tutorial_Training]);
        game.Get<GunDataController>().Equip("Gun_02");

        // The number of hints is part of the test: five until the congratulation, three more until
        // the gains show, and one after Enter has dismissed them. A step added to or taken from
        // the tutorial changes these counts.
        game.FollowHint().FollowHint().FollowHint().FollowHint().FollowHint().Click("CongratulationDialog/Close");
        game.FollowHint().FollowHint().FollowHint().Widget("DamageGain");
        game.Press(Key.Enter).FollowHint().WaitForHint(TutorialID.Tutorial_ShowSecondWeaponManager);

        var entry = Stored(game, "Gun").Find("Gun_01")!;
        Assert.Equal((1, 1, 0), (entry.UpgradedTimes[0], entry.BreakthroughTimes, entry.Frags));
    }

    /// <summary>
    /// Anything other than "Gun" counts as the second weapon, here and in Stored, so a misspelt
    /// name in the test data would not be noticed here.
    /// </summary>
    private static WeaponKind KindNamed(string name) => name == "Gun" ? WeaponKind.Gun : WeaponKind.SecondWeapon;

    /// <summary>
    /// Reads the saved text and not the controller, so it sees only what was really stored. Each
    /// kind has its own key and its own type, and the key must match the one the game saves under.
    /// </summary>
    private static WeaponRecord Stored(GameDriver game, string kind) => kind == "Gun"
        ? Extension.DeserializeObject<GunDataController.DataOnServer>(game.Stored("Guns_2.0")!)
        : Extension.DeserializeObject<SecondWeaponDataController.DataOnServer>(game.Stored("SecondWeapons_2.0")!);
}
