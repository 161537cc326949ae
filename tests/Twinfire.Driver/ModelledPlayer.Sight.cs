using Twinfire.Engine.Collision;
using Twinfire.Game.Match;

namespace Twinfire.Driver;

public sealed partial class ModelledPlayer
{
    /// <summary>Where a figure's body is looked for, above its feet.</summary>
    private static readonly float[] BodyHeights = [1, 2];

    /// <summary>What covers more of the window than this share is a veil over the fight, seen through.</summary>
    private const float LargestControlShare = 0.25f;

    private static readonly Filter Scenery = Filter.OnLayer(MatchTags.Environment);

    /// <summary>What one glance took in: the enemies it saw, and the enemy dots of the minimap.</summary>
    private sealed record Picture(List<Vector3> Seen, List<Vector3> Dots)
    {
        public static Picture Empty { get; } = new([], []);
    }

    private Picture Look()
    {
        var seen = new List<Vector3>();
        var dots = new List<Vector3>();

        if (Camera.Main is not { } camera)
        {
            return new(seen, dots);
        }

        foreach (var enemy in Enemies())
        {
            var place = enemy.Object.Position;

            if (IsSeen(camera, enemy))
            {
                seen.Add(place.Flat());
            }

            if (enemy.Object.Get<MapMarker>() is { IsEnabled: true })
            {
                dots.Add(place.Flat());
            }
        }

        return new(seen, dots);
    }

    private bool IsSeen(Camera camera, Component enemy) =>
        BodyHeights.Any(height => ShowsBody(camera, enemy.Object.Position + height * Vector3.UnitY))
        || ShowsTag(enemy);

    /// <summary>Whether a point of a figure is on the screen, with no scenery and no HUD before it.</summary>
    private bool ShowsBody(Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);

        return IsOnScreen(pixel)
            && Physics.Linecast(camera.Object.Position, point, Scenery) is null
            && !IsUnderControl(pixel);
    }

    private bool ShowsTag(Component enemy)
    {
        if (enemy is not CharacterControllerInMatch { head.playerInfoUI: { IsActiveInHierarchy: true } tag })
        {
            return false;
        }

        var box = tag.Element.ScreenBounds;

        return IsOnScreen(box.Centre);
    }

    private bool IsUnderControl(Vector2 pixel)
    {
        var screen = game.World.Input.ScreenSize;

        return game.Ui.WidgetAt(pixel) is { } widget
            && widget.Element.ScreenBounds.Width * widget.Element.ScreenBounds.Height
                < LargestControlShare * screen.X * screen.Y;
    }

    private bool IsOnScreen(Vector2 pixel)
    {
        var screen = game.World.Input.ScreenSize;

        return pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= screen.X && pixel.Y <= screen.Y;
    }
}
