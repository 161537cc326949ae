using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

/// <summary>A whole match against bots, from the menu and back to it, with nothing but the game pad.</summary>
public sealed class PadMatchTests : IDisposable
{
    private const int MatchSeconds = 60;
    private const float CloseEnough = 5;
    private const int Picks = 2;

    private static readonly Key[] ItemButtons = [Key.PadSouth, Key.PadEast, Key.PadWest, Key.PadNorth, Key.PadUp];

    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_pad_player_starts_a_match_from_the_menu_fights_it_and_finds_the_way_back()
    {
        var game = realm.NewPlayer(atMenu: true);
        StandJustShortOfTheNextLevel();
        game.Press(Key.PadSouth);
        game.WaitUntil(() => game.IsShown("QuickMatch")).Press(Key.PadSouth);
        game.WaitUntil(() => game.IsShown("ShopDialog/Go")).Press(Key.PadSouth);
        game.WaitUntil(() => MatchController.Existing?.characterController is not null, withinSeconds: 60).Step();
        game.Match.remainingTimeOfThisMatch = MatchSeconds;
        MatchDataController.Instance.baseData.bonusRewardsInMatchOver.MaxRewardCanPick = Picks;
        var dealt = 0f;

        for (var step = 0; game.Match.remainingTimeOfThisMatch > 0; step++)
        {
            dealt += Fight(game, step);
        }

        game.World.Input.LeftStick = game.World.Input.RightStick = Vector2.Zero;
        Assert.True(dealt > 0);

        game.WaitUntil(() => game.IsShown("ListRandomBonusRewardItems"), withinSeconds: 15);
        PickCardsWithThePad(game);
        game.WaitUntil(() => game.IsShown("Continue"), withinSeconds: 15).Press(Key.PadSouth);
        game.WaitUntil(() => game.IsShown("Offer"), withinSeconds: 10).Press(Key.PadSouth);

        // The match's first kill raises the player's level, which is told before the buttons come.
        game.WaitUntil(() => game.IsShown("CongratulationDialog/Close"), withinSeconds: 30).Press(Key.PadSouth);
        game.WaitUntil(() => game.IsShown("Buttons/Menu"), withinSeconds: 30).Press(Key.PadEast);
        game.WaitForScene(SceneNames.Menu);
    }

    /// <summary>A point of experience short, so that any kill raises the level, however few there are.</summary>
    private static void StandJustShortOfTheNextLevel()
    {
        var characters = CharacterDataController.Instance;
        characters.dataOnServer.EXP = characters.GetMaxEXPAtLevel(characters.dataOnServer.Level) - 1;
        characters.SetData();
    }

    /// <summary>
    /// Moves the mark from the middle card both ways, picks the marked card, and the one before it once the mark has
    /// passed on from the picked one.
    /// </summary>
    private static void PickCardsWithThePad(GameDriver game)
    {
        var cards = game.World.All<RandomBonusRewardItem>().ToList();
        int Marked() => cards.FindIndex(card => card.borderChosen.IsActiveInHierarchy);

        game.Wait(1).Press(Key.PadLeft).Press(Key.PadLeft).Press(Key.PadRight);
        var first = Marked();
        Assert.Equal(cards.Count / 2 - 1, first);

        game.Press(Key.PadSouth);
        Assert.Equal(first + 1, Marked());
        game.Press(Key.PadLeft).Press(Key.PadSouth);

        Assert.Equal(-1, Marked());
        Assert.Equal(
            [first - 1, first],
            cards.Index().Where(each => each.Item.borderOpenedByPlayer.IsActiveInHierarchy).Select(each => each.Index));
    }

    /// <summary>
    /// One step of a simple pad player: walk at the nearest enemy, aim the right stick at it, use items.
    /// </summary>
    /// <returns>The health that the enemies lost in the step.</returns>
    private static float Fight(GameDriver game, int step)
    {
        var me = game.Me;
        var enemies = game.Match.ListPlayer
            .Where(other => !other.IsDead && !other.IsFriendOf(me.data.ID, me.data.Team));
        var target = enemies.MinBy(enemy => Vector3.Distance(enemy.Object.Position, me.Object.Position));
        var input = game.World.Input;

        if (target is null || me.IsDead)
        {
            input.LeftStick = input.RightStick = Vector2.Zero;
            game.Step();

            return 0;
        }

        var offset = target.Object.Position - me.Object.Position;
        var toward = Vector2.Normalize(new Vector2(offset.X, offset.Z));
        input.LeftStick = offset.Length() > CloseEnough ? toward : Vector2.Zero;
        input.RightStick = toward;

        var before = target.data.CurrentHealth;

        if (step % (3 * World.StepsPerSecond) == 0)
        {
            game.Press(ItemButtons[step / (3 * World.StepsPerSecond) % ItemButtons.Length]);
        }
        else
        {
            game.Step();
        }

        return target.IsDead ? before : MathF.Max(before - target.data.CurrentHealth, 0);
    }
}
