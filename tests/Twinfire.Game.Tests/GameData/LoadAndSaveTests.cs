/*
 * Follows player records through loading, saving, migration and a change of account. A load reads
 * a catalog and the player's record, creates or repairs the record where needed, and reports
 * failure through the callback that Succeeds turns into false. Saves are sent later, so tests step
 * the game before they look at what is stored. Network failures are switched on only inside a
 * using block, and what follows it shows that nothing was lost.
 */
namespace Twinfire.Game.Tests.GameData;

public sealed class LoadAndSaveTests : GameDataTest
{
    [Fact]
    public void A_new_players_records_are_saved_at_once_except_the_gemstones()
    {
        var game = NewPlayer();

        // Compared as exact text, so a renamed, added or reordered property fails here. Names
        // matter most, as records already stored are read by them.
        Assert.Equal(
            """{"Level":1,"EXP":0,"Points":0,"UpgradedHealth":0,"UpgradedMoveSpeed":0,"UpgradedArmor":0"""
            + ""","UpgradedDodge":0,"DefaultWeapon":0}""",
            game.Stored("Character"));
        Assert.Equal(
            """{"EquippedGunID":"Gun_01","ListGun":["""
            + """{"GunID":"Gun_01","UpgradedTimes":[0,0,0,0],"BreakthroughTimes":0,"Frags":0,"IsUnlocked":true},"""
            + """{"GunID":"Gun_02","UpgradedTimes":[0,0,0,0],"BreakthroughTimes":0,"Frags":0,"IsUnlocked":true}"""
            + """],"ListDateTimeToOpenFragsBoxFree":[]}""",
            game.Stored("Guns_2.0"));
        Assert.Equal(
            """{"UsedCharacterSkinID":"CharacterSkin_01","ListCharacterSkin":["""
            + """{"CharacterSkinID":"CharacterSkin_01"}]}""",
            game.Stored("CharacterSkins"));
        Assert.Equal("""{"listItem":[],"listBuffItem":[]}""", game.Stored("Items"));
        Assert.Equal("{}", game.Stored("RewardData_2.0"));
        Assert.Null(game.Stored("GemstoneData"));
        // The catalog gives only the IDs of these two, so the type must come from the ID.
        Assert.Equal(
            ["Sword_01 Sword", "Axe_01 Axe"],
            Blades.GetListSecondWeaponBought().Select(each => $"{each.ID} {each.Type}"));
    }

    /// <summary>
    /// In turn: no catalog, a JSON null, a list of the wrong type, and a list with an empty entry
    /// that parses but cannot be used.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{"listGun": 5}""")]
    [InlineData("""{"listGun": [null]}""")]
    public void A_missing_or_malformed_catalog_fails_the_load(string? catalog)
    {
        Realm.TitleData["GunBaseData_2.0"] = catalog;
        var game = Realm.NewGame().SignIn();

        Assert.False(game.Succeeds(Guns.GetAndSetData));
        // A failed load must not leave a starter record behind.
        Assert.Null(game.Stored("Guns_2.0"));
    }

    /// <summary>
    /// The first record is cut off in the middle, the second is valid JSON with text where a number
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"ListGun": [{"GunID": """)]
    [InlineData("""{"ListGun": [{"Frags": "many"}]}""")]
    public void An_unreadable_record_fails_the_load_and_is_never_overwritten(string record)
    {
        var game = Realm.NewGame().SignIn().Store("Guns_2.0", record);

        Assert.False(game.Succeeds(Guns.GetAndSetData));
        // This would normally cause a save. After the failed load memory does not hold the
        // player's record, so writing it would wipe out the stored one.
        Guns.UnlockGun("Gun_03");

        Assert.Equal(record, game.Step(3).Stored("Guns_2.0"));
    }

    [Fact]
    public void A_failed_save_is_told_and_the_change_goes_out_with_the_next_one()
    {
        var game = NewPlayer();

        using (Realm.Network.Fail(Operations.UpdateUserData.Path))
        {
            Assert.False(game.Succeeds(Items.SaveDataOnServer));
            // Has to be asked before the failed EquipGun, which does open the dialog.
            Assert.Null(game.World.Find<ConfirmAlertDialog>());

            Assert.False(game.Succeeds((done, fail) => Guns.EquipGun("Gun_02", done, fail)));
            Assert.NotNull(game.World.Find<ConfirmAlertDialog>());
        }

        // A second load must not bring back the record of the sign-in.
        game.Complete(Guns.GetAndSetData);
        // Any saved change to the guns will do: it must carry the earlier EquipGun along.
        Guns.AddGunFrags("Gun_01", 1);
        Reopen(game);

        Assert.Equal("Gun_02", Character.currentCharacterData.EquippedGunID);
    }

    [Fact]
    public void The_next_account_inherits_nothing()
    {
        var game = NewPlayer();
        // Leaves traces in several controllers: 100 EXP already reach level 2, so 250 would show
        // up as a higher level.
        Rewards.GotRewards(
            [new("EXP", 250), new("Gun_03", 1), new("Gemstone_Main_Damage_1_-1", 1), new("Gold", 5)],
            false);
        Items.AddItem("Item_Bomb", 1, saveOnServer: false);
        StatsDataController.Instance.statsInMatch.Kills = 4;

        // The steps let the first player's saves go out. There is no restart before the second
        // sign-in, so whatever the controllers fail to clear would still be in memory.
        game.Step(3).Get<PlayFabManager>().LogOut();
        game.Get<PlayFabManager>().customeIDPlus = "second";
        game.SignIn().LoadGameData();

        var record = Character.currentCharacterDataInMatch;
        // A new player has level 1, 500 gold and Gun_02 as the highest gun; the first one owned
        // Gun_03.
        Assert.Equal((1, 0, 500, 2), (record.Level, record.Stats.Kills, Wallet.Gold, Guns.GetMaxOwnGunIndex()));
        Assert.All(record.ItemsHaving, item => Assert.Equal(0, item.Quantity));
        Assert.Empty(Gemstones.listGemstoneOwns);
    }

    [Fact]
    public void An_old_weapon_record_is_removed_only_after_its_successor_is_saved()
    {
        const string Old = """{"EquippedGunID": "Gun_02", "ListGun": [{"GunID": "Gun_02", "UpgradedTimes": 3}]}""";
        var game = Realm.NewGame().SignIn().Store("Guns", Old).Store("SecondWeapons", """{"ListSecondWeapon": []}""");

        // The old record holds one number for upgrades, the new one four, so 3 becomes [3,3,3,3].
        // That text aims the failure at the save of the converted record.
        using (Realm.Network.Fail(Operations.UpdateUserData.Path, "[3,3,3,3]"))
        {
            Assert.False(game.Succeeds(Guns.GetAndSetData));
            Assert.Equal(Old, game.Stored("Guns"));
        }

        Reopen(game);

        // Only the gun in the old record is owned, with no starter gun added, whereas the empty
        // list of second weapons below is filled with the two starters.
        var gun = Assert.Single(Guns.GetListGunDataBought());
        Assert.Equal(("Gun_02", "Gun_02"), (gun.ID, Guns.Record.EquippedID));
        Assert.Equal([3, 3, 3, 3], gun.UpgradedTimes);
        Assert.Equal(2, Blades.GetListSecondWeaponBought().Count);
        Assert.Equal((null, null), (game.Stored("Guns"), game.Stored("SecondWeapons")));
    }

    [Fact]
    public void Entries_that_the_catalog_lacks_are_kept_unseen_and_odd_values_are_repaired()
    {
        var game = NewPlayer(
            ("Guns_2.0",
                """{"ListGun": [{"GunID": "Gun_99", "Frags": 7}, {"GunID": "Gun_02", "UpgradedTimes": [2]}]}"""),
            ("GemstoneData",
                """{"ListGemstone": [{"ID": "Gemstone_Main_Luck_1_0", "BaseID": "Gemstone_Main_Luck"}]}"""),
            ("Character", """{"Level": 0}"""));

        // Forces a save, so the reopened game shows that writing the record keeps the 7 frags of a
        // gun the catalog does not know. Find hides that gun, but its frags can still be asked
        // for.
        Guns.AddGunFrags("Gun_01", 1);
        Reopen(game);

        Assert.Equal((null, 7), (Guns.Find("Gun_99"), Guns.GetGunFrags("Gun_99")));
        Assert.Equal([2, 0, 0, 0], Guns.Find("Gun_02")!.UpgradedTimes);
        Assert.Empty(Gemstones.listGemstoneOwns);
        Assert.Equal(1, Character.currentCharacterData.Level);
    }
}
