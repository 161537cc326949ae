using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

/// <summary>A whole match against bots, from the countdown back to the menu, with nothing but the game pad.</summary>
public sealed class PadMatchTests : IDisposable
{
    private const int MatchSeconds = 60;
    private const float CloseEnough = 5;

    private static readonly Key[] ItemButtons = [Key.PadSouth, Key.PadEast, Key.PadWest, Key.PadNorth, Key.PadUp];

    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_pad_player_fights_a_whole_match_and_finds_the_way_back_to_the_menu()
    {
        var game = realm.NewPlayer().EnterMatch();
        game.Match.remainingTimeOfThisMatch = MatchSeconds;
        var dealt = 0f;

        for (var step = 0; game.Match.remainingTimeOfThisMatch > 0; step++)
        {
            dealt += Fight(game, step);
        }

        game.World.Input.LeftStick = game.World.Input.RightStick = Vector2.Zero;
        Assert.True(dealt > 0);

        game.WaitUntil(() => game.IsShown("Continue"), withinSeconds: 15).Press(Key.PadSouth);
        game.WaitUntil(() => game.IsShown("Offer"), withinSeconds: 10).Press(Key.PadSouth);
        game.WaitUntil(() => game.IsShown("Buttons/Menu"), withinSeconds: 30).Press(Key.PadEast);
        game.WaitForScene(SceneNames.Menu);
    }

    /// <summary>One step of a simple pad player: walk at the nearest enemy, aim the right stick at it, use items.</summary>
    /// <returns>The health that the enemies lost in the step.</returns>
    private static float Fight(GameDriver game, int step)
    {
        var me = game.Me;
        var enemies = game.Match.ListPlayer.Where(other => !other.IsDead && !other.IsFriendOf(me.data.ID, me.data.Team));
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
