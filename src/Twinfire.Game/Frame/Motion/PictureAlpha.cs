namespace Twinfire.Game.Frame;

/// <summary>The alpha of an object's picture: its sprite in the world, else its image in the UI.</summary>
internal static class PictureAlpha
{
    public static float? Of(SceneObject target) =>
        target.Get<SpriteRenderer>()?.Color.A ?? target.Get<Image>()?.Color.A;

    public static void Set(SceneObject target, float alpha)
    {
        if (target.Get<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = sprite.Color.WithAlpha(alpha);
        }
        else if (target.Get<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }
}
