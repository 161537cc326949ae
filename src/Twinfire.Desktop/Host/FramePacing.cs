using Twinfire.Game.Frame;

namespace Twinfire.Desktop;

/// <summary>
/// Which steps are drawn. Every one is, but on the title and the menu, once the player has let go of everything for a
/// few seconds: then only five a second, enough for what drifts there, and the next touch brings them all back.
/// Drawing without a graphics card keeps several cores busy, which a player who has stepped away should not pay for.
/// Until the first scene has been made there is nothing to draw, and the window keeps the picture it opened with.
/// </summary>
internal sealed class FramePacing
{
    public static readonly TimeSpan QuietAfter = TimeSpan.FromSeconds(3);
    /// <summary>Five frames a second: a little under a fifth, so that every sixth step is drawn.</summary>
    public static readonly TimeSpan IdleFrameInterval = TimeSpan.FromSeconds(0.19);

    private static readonly string[] CalmScenes = [SceneNames.Login, SceneNames.Menu];

    private string drawnScene = "";
    private Vector2 drawnSize;
    private TimeSpan drawnAt = TimeSpan.MinValue;

    /// <param name="now">The loop's clock.</param>
    /// <param name="untouched">How long since the player last touched a key, the mouse or the pad.</param>
    public bool ShouldDraw(TimeSpan now, TimeSpan untouched, string scene, Vector2 size)
    {
        if (scene == "")
        {
            return false;
        }

        var isIdle = untouched >= QuietAfter && CalmScenes.Contains(scene) && scene == drawnScene && size == drawnSize;

        if (isIdle && now - drawnAt < IdleFrameInterval)
        {
            return false;
        }

        drawnScene = scene;
        drawnSize = size;
        drawnAt = now;

        return true;
    }
}
