/*
 * Checks effects that shake, move, turn, fade or animate an object, and touch input that ends in a
 * callback. The tests act on one object spawned at (1, 2, 0) and, apart from the shake, pass
 * Complete as the callback, so completions shows whether and how often something finished. Effects
 * only progress while the driver waits or steps, so a result is read after enough game time has
 * passed.
 */
using Twinfire.Engine.Collision;

namespace Twinfire.Game.Tests.Frame;

public sealed class MotionTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly SceneObject thing;
    private int completions;

    public MotionTests() => thing = game.World.Spawn(new SceneObject().At(1, 2, 0));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_shake_during_a_shake_ends_at_the_first_pose()
    {
        EffectController.Instance.Shake(thing);
        game.Wait(0.2f);
        Assert.NotEqual(new Vector3(1, 2, 0), thing.Position);

        // The object is displaced when this second shake begins. Taking that position as the
        // resting pose would leave it off its place for good.
        EffectController.Instance.Shake(thing);
        game.Wait(0.7f);
        Assert.Equal(new Vector3(1, 2, 0), thing.Position);
    }

    [Fact]
    public void A_move_a_turn_and_a_fade_each_end_exactly_and_once()
    {
        var picture = thing.Add<SpriteRenderer>();
        thing.Turned(y: 350);

        // The way is 5 units long and the turn starts at 350 degrees. The ends are compared
        // exactly, so stopping just short of a target fails. FadeIn ends at an alpha of 0, and the
        // three callbacks add up to 3.
        SimpleMove.MoveTo(thing, new Vector3(4, 6, 0), speed: 100, onComplete: Complete);
        SimpleRotate.RotateTo(thing, Vector3.Zero, speed: 47, Complete);
        EffectController.FadeIn(thing, speed: 2, Complete);
        game.Wait(2);

        Assert.Equal((new Vector3(4, 6, 0), Quaternion.Identity, 0, 3),
            (thing.Position, thing.Rotation, picture.Color.A, completions));
    }

    [Fact]
    public void Three_frames_that_do_not_loop_complete_after_four_frame_times()
    {
        // The sprites are 1, 2 and 3 wide, so the width of the renderer's picture tells which
        // frame is showing.
        List<Sprite> frames = [.. Enumerable.Range(1, 3).Select(size => new Sprite(size, size, _ => { }))];
        var renderer = thing.Add<SpriteRenderer>();

        FrameAnimation.PlayAnimation(thing, frames, -1, -1, delay: 0.1f, isLoop: false, Complete);
        game.Wait(0.3f);
        // The third frame stays for its own delay too, so completion comes at 0.4 s and not when
        // that frame appears.
        Assert.Equal((3, 0), (renderer.Picture!.Width, completions));

        game.Wait(0.1f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_button_with_a_collider_takes_a_press_unless_a_blocker_is_up()
    {
        // The camera shares the object's x and y, which puts the collider under the middle of the
        // screen.
        game.World.Spawn(new SceneObject().At(1, 2, -10).With(new Camera(), new TouchController()));
        thing.With(new SphereCollider(1), new ButtonController { onClick = Complete });
        var middle = game.World.Input.ScreenSize / 2;

        // Blocks are counted: after two on and one off, one still holds and the click is ignored.
        TouchController.BlockTouch();
        TouchController.BlockTouch();
        TouchController.BlockTouch(false);
        game.ClickAt(middle);
        Assert.Equal(0, completions);

        TouchController.BlockTouch(false);
        game.ClickAt(middle);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// Both drags go equally far to the right, but the second goes just as far vertically and so is
    /// no swipe to the right.
    /// </summary>
    [Theory]
    [InlineData(250, -50, 1)]
    [InlineData(250, -250, 0)]
    public void A_long_straight_drag_is_one_swipe(float right, float down, int swipes)
    {
        thing.Add<TouchController>().AddSwipeEvent(TouchController.SwipeType.SwipeRight, Complete);

        // The button stays down throughout, so the swipe is recognised during the drag, and the
        // frames that follow must not report it again. The step before the pointer moves lets the
        // press register at its starting point.
        game.World.Input.Press(Key.MouseLeft);
        game.Step().World.Input.MovePointer(new Vector2(right, down));
        game.Step(3);

        Assert.Equal(swipes, completions);
    }

    private void Complete() => completions++;
}
