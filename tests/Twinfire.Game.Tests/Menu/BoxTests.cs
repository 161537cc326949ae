using Twinfire.Game.Menu;
using Twinfire.Game.Store;

namespace Twinfire.Game.Tests.Menu;

public sealed class BoxTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("GunStand", "GetFrags", "GunFragsBoxID_01", 300)]
    [InlineData("SecondWeaponStand", "GetFrags", "SecondWeaponFragsBoxID_01", 300)]
    [InlineData("Gemstones", "GetGemstones", "GemstoneChest_01", 400)]
    public void A_box_opens_free_once_then_for_its_price_and_then_says_what_is_lacking(
        string screen,
        string button,
        string box,
        int price)
    {
        var game = realm.NewPlayer(atMenu: true, gold: price).Click(screen).Click(button);

        var shown = Open($"{box}/Free");
        Assert.Equal(price, game.StoredBalance("GO"));
        game.Widget($"{box}/Wait");

        shown += Open($"{box}/Buy");
        game.Click($"{box}/Buy").Widget("NotEnoughCurrencyDialog");
        Assert.Equal(0, game.StoredBalance("GO"));

        game.Restart().SignIn().LoadGameData();
        var weapons = WeaponKind.Gun.Armory.Weapons.Concat(WeaponKind.SecondWeapon.Armory.Weapons);
        var frags = weapons.Sum(each => each.Frags);
        Assert.Equal(shown, frags + game.Get<GemstoneDataController>().listGemstoneOwns.Sum(each => each.Quantity));

        int Open(string path)
        {
            var dialog = game.Click(path).Widget("CongratulationDialog").Require<CongratulationDialog>();
            game.Click("CongratulationDialog/Close");

            return dialog.listReward.Single().Quantity;
        }
    }

    [Fact]
    public void Where_a_free_box_costs_a_video_only_a_whole_one_opens_it()
    {
        var game = realm.NewPlayer(atMenu: true).Click("GunStand").Click("GetFrags");
        game.Get<AdsController>().baseData.ShowAdsWhenOpenBox = true;

        game.Click("GunFragsBoxID_01/Free").Click("AdSheet/Close").Click("ConfirmAlertDialog/Yes");
        game.Click("GunFragsBoxID_01/Free").Click("AdSheet/Continue").Widget("CongratulationDialog");
    }

    [Fact]
    public void The_countdown_goes_on_after_an_upgrade_and_ends_in_the_free_button()
    {
        var game = realm.NewPlayer(atMenu: true).Click("GunStand").Click("GetFrags");
        var guns = game.Get<GunDataController>();
        guns.baseData.Boxes[0].TimeToFree = 20;
        guns.baseData.Boxes[1].TimeToFree = FreeOpening.Never;
        guns.SetData();

        game.Click("GunFragsBoxID_01/Free").Click("CongratulationDialog/Close").Live(1);
        guns.Upgrade("Gun_01", WeaponStat.Damage);
        var earlier = game.Live(1).TextOf("GunFragsBoxID_01/Wait");
        Assert.NotEqual(earlier, game.Live(2).TextOf("GunFragsBoxID_01/Wait"));

        game.Live(20);
        Assert.True(game.IsShown("GunFragsBoxID_01/Free") && game.IsShown("GunFragsBoxID_02/Buy"));
        Assert.False(game.IsShown("Wait") || game.IsShown("GunFragsBoxID_02/Free"));
    }

    [Fact]
    public void A_box_with_nothing_in_it_costs_nothing()
    {
        var game = realm.NewPlayer(atMenu: true, gold: 300).Click("GunStand").Click("GetFrags");
        game.Get<GunDataController>().Boxes[0].RandomFragsData.ListRewardDetail.Clear();
        game.Log.Expect("nothing to draw from");

        game.Widget("GunFragsBoxID_01").Require<BoxRow>().OpenByCurrency();
        game.Click("ConfirmAlertDialog/OK").Widget("GunFragsBoxID_01/Free");

        Assert.Equal(300, game.StoredBalance("GO"));
    }
}
