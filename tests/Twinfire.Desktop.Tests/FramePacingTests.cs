/*
 * Checks how often the pacing lets a frame be drawn, given the time, how long the player has
 * touched nothing, the scene and the window size. The theory counts frames over one simulated
 * second, while the fact walks through single steps. A pacing object remembers its earlier
 * answers, so each test makes its own and asks in order of time.
 */
using System.Numerics;
using Twinfire.Game.Frame;

namespace Twinfire.Desktop.Tests;

public sealed class FramePacingTests
{
    private static readonly Vector2 Size = new(1280, 720);
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / 30);

    [Theory]
    [InlineData("the menu, touched a moment ago", SceneNames.Menu, 0.5, 30)]
    [InlineData("the menu, left alone", SceneNames.Menu, 10, 5)]
    [InlineData("the title, left alone", SceneNames.Login, 10, 5)]
    [InlineData("a match, left alone", SceneNames.Training, 10, 30)]
    [InlineData("the window, before the first scene is made", "", 0, 0)]
    public void How_often_a_screen_is_drawn(
        string what, string scene, double untouchedSeconds, int framesInASecond)
    {
        var pacing = new FramePacing();
        // Thirty steps of 1/30 second make one second, so the count is a frame rate: 5 means one
        // step in six is drawn.
        var drawn = Enumerable.Range(0, 30)
            .Count(step => pacing.ShouldDraw(Step * step, TimeSpan.FromSeconds(untouchedSeconds), scene, Size));

        Assert.True(framesInASecond == drawn, $"{what}: {drawn} frames");
    }

    [Fact]
    public void A_touch_a_new_scene_or_a_new_size_is_drawn_at_once()
    {
        var pacing = new FramePacing();
        var idle = TimeSpan.FromSeconds(10);

        Assert.True(pacing.ShouldDraw(TimeSpan.Zero, idle, SceneNames.Menu, Size));
        Assert.False(pacing.ShouldDraw(Step, idle, SceneNames.Menu, Size));
        // Each of these three steps changes one thing against the step before: the touch, then the
        // scene, then the size.
        Assert.True(pacing.ShouldDraw(Step * 2, TimeSpan.Zero, SceneNames.Menu, Size));
        Assert.True(pacing.ShouldDraw(Step * 3, idle, SceneNames.Login, Size));
        Assert.True(pacing.ShouldDraw(Step * 4, idle, SceneNames.Login, Size / 2));
        Assert.False(pacing.ShouldDraw(Step * 5, idle, SceneNames.Login, Size / 2));
    }
}
