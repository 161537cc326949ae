using Twinfire.Game.LiveOps;
using Twinfire.Game.Menu;
using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Tests.Menu;

public sealed class HubTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void The_header_and_the_badges_follow_the_data()
    {
        var game = realm.NewPlayer("Juno", atMenu: true, gold: 70).Wait(1);
        Assert.Equal(("Juno", "70", "VIP"), (game.TextOf("Player"), game.TextOf("Gold"), game.TextOf("VIP")));
        Assert.False(game.IsShown("Countdown") || game.IsShown("CharacterStand/Badge") || game.IsShown("VIP/Badge"));

        game.Get<RewardDataController>()
            .GotRewards([new("Gold", 5), new("EXP", 150)], isShowCongratulationDialog: false);
        game.Get<TopUpDataController>().AddTopUpValue(int.MaxValue / 2, showCongratulationDialogIfVIPLevelUp: false);
        game.Get<EnergyDataController>().UpdateEnergy(-1);
        game.Wait(1.6f);

        Assert.Equal(("75", "2"), (game.TextOf("Gold"), game.TextOf("Player/Level")));
        Assert.Equal("199/200", game.TextOf("Energy"));
        Assert.Matches(@"VIP \d+", game.TextOf("VIP"));
        Assert.True(game.IsShown("Countdown") && game.IsShown("CharacterStand/Badge") && game.IsShown("VIP/Badge"));
    }

    [Fact]
    public void Esc_goes_back_one_level_and_is_safe_to_press_again()
    {
        var game = realm.NewPlayer(atMenu: true).Click("CharacterStand");
        var hub = game.Get<UIMenuController>();

        hub.HomeToGunPanel();
        game.Press(Key.Escape).Click("CharacterSkin_05").Click("Gold").Wait(1).Press(Key.Escape).Wait(1);
        Assert.True(game.IsShown("CharacterPanel/Skin") && !game.IsShown("ShopDialog"));

        game.Press(Key.Escape).Press(Key.Escape).Wait(1.5f).Press(Key.Escape).Wait(1);

        Assert.True(hub.IsHome && !game.IsShown("CharacterPanel/Skin"));
        Assert.Equal(SkinFigures.Of("CharacterSkin_01"), hub.assignObjects.showRoot.Character.ObjectShowing!.Name);
        game.Click("CharacterStand").Widget("CharacterPanel/Skin");
    }

    [Theory]
    [InlineData(TutorialID.Tutorial_BreakthroughGun, 0, TutorialID.Tutorial_ShowGunManager)]
    [InlineData(TutorialID.Tutorial_GetSecondWeaponFrags, 0, TutorialID.Tutorial_ShowSecondWeaponManager)]
    [InlineData(TutorialID.Tutorial_UpgradeCharacterPoint, 1, TutorialID.Tutorial_ShowCharacterManager)]
    [InlineData(TutorialID.Tutorial_UpgradeCharacterPoint, 0, TutorialID.None)]
    [InlineData(TutorialID.Tutorial_SelectGemstoneToSet, 0, TutorialID.Tutorial_ShowGemstonePanel)]
    public void A_pending_step_gets_its_hint_and_holds_back_the_notices(TutorialID pending, int points, TutorialID hint)
    {
        realm.TitleData["Notices"] = """{"listNotice":[{"Content":"Hello","IsActive":true}]}""";
        var game = realm.NewPlayer(tutorialsDone: Enum.GetValues<TutorialID>().Except([pending]));
        game.Get<CharacterDataController>().dataOnServer.Points = points;
        UIMenuController.checkNotice = true;

        game.LoadScene(SceneNames.Menu).Wait(1);
        Assert.Equal((hint, hint == TutorialID.None), (TutorialController.currentTutorialID, game.IsShown("Hello")));

        Assert.False(game.LoadScene(SceneNames.Menu).Wait(1).IsShown("Hello"));
        Assert.Equal(2, game.Get<StatsDataController>().OpenMenuTimes);
    }

    [Fact]
    public void A_point_raises_one_stat_and_the_default_weapon_is_swapped_in_the_hand()
    {
        var game = realm.NewPlayer();
        game.Get<CharacterDataController>().GotEXP(150);
        var before = game.LoadScene(SceneNames.Menu).Click("CharacterStand").TextOf("ArmorRow/Value");

        game.Click("ArmorRow/Upgrade").ClickAt(game.Widget("DodgeRow/Upgrade").Element.ScreenBounds.Centre);
        game.Click("DefaultWeapon").Step();

        var figure = game.Get<UIMenuController>().assignObjects.showRoot.Character.ObjectShowing!;
        Assert.NotEqual(before, game.TextOf("ArmorRow/Value"));
        Assert.Equal((0, 1), (figure.Child("GunRoot").Children.Count, figure.Child("SwordRoot").Children.Count));

        var stored = game.Restart().SignIn().LoadGameData().Get<CharacterDataController>().dataOnServer;
        Assert.Equal((0, 1, 0), (stored.Points, stored.UpgradedArmor, stored.UpgradedDodge));
        Assert.Equal(GameContrants.WeaponTypes.SecondWeapon, stored.DefaultWeapon);
    }
}
