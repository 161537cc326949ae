using Twinfire.Game.Menu;

namespace Twinfire.Game.Tests.Menu;

/// <summary>The menu's screens, worked with nothing but the game pad's cross and buttons.</summary>
public sealed class PadMenuTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_pad_player_goes_from_the_hub_to_a_tab_of_the_shop_and_back_to_the_button_that_opened_it()
    {
        var game = realm.NewPlayer(atMenu: true).Wait(1);
        Assert.Null(game.Ui.PadFocus);

        Steer(game, Key.PadRight);
        Assert.Equal("Battle", Focused(game));
        Steer(game, Key.PadLeft, Key.PadLeft, Key.PadLeft, Key.PadDown, Key.PadLeft);
        Assert.Equal("Shop", Focused(game));

        game.Press(Key.PadSouth).WaitUntil(() => game.Ui.PadFocus?.Object.GetInParents<ShopDialog>() is not null);
        Steer(game, Key.PadUp, Key.PadUp, Key.PadRight);
        Assert.Equal("Gold", Focused(game));
        game.Press(Key.PadSouth).Widget("GoldPack_01/Buy");

        game.Press(Key.PadEast).WaitUntil(() => !game.IsShown("ShopDialog")).Wait(1);
        Assert.Equal("Shop", Focused(game));
    }

    private static string? Focused(GameDriver game) => game.Ui.PadFocus?.Object.Name;

    private static void Steer(GameDriver game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key).Wait(0.3f);
        }
    }
}
