/*
 * Plays sprite frames by swapping the picture of a sprite renderer from a timed routine. The
 * static starters set up a player on the given object and call Play, as OnEnabled does for a
 * player set to play on awake. Play leads to the instance PlayAnimation, which ends earlier
 * routines, settles the list of frames and has the owner run Frames. That routine waits, tests for
 * the end and shows the next picture, until it completes or its renderer is gone.
 */
namespace Twinfire.Game.Frame;

/// <summary>Shows a sequence of sprites on a sprite renderer.</summary>
public sealed class FrameAnimation : Component
{
    public SpriteRenderer? spriteRenderer;

    /// <summary>When not blank, the frames are the sprites whose names begin with this and a slash.</summary>
    public string pathToListSprites = "";

    public List<Sprite> listSprites = [];

    /// <summary>-1 plays the whole list.</summary>
    public int startIndex = -1;

    public int endIndex = -1;
    public float delay = 0.05f;
    public bool isLoop = true;
    public bool playOnAwake;
    public bool ignoreTimeScale;
    public bool isPaused;
    public Action? onComplete;
    public SceneObject? destroyGameObjectWhenComplete;

    public static FrameAnimation PlayAnimation(
        SceneObject objectRunAnimation,
        string pathToListSprites,
        int startIndex,
        int endIndex,
        float delay,
        bool isLoop,
        Action? onComplete) =>
        PlayAnimation(objectRunAnimation, FramesIn(pathToListSprites), startIndex, endIndex, delay, isLoop, onComplete);

    public static FrameAnimation PlayAnimation(
        SceneObject objectRunAnimation,
        List<Sprite> listSprites,
        int startIndex,
        int endIndex,
        float delay,
        bool isLoop,
        Action? onComplete)
    {
        // The path is cleared so that PlayAnimation does not replace the given list with a
        // folder's sprites. On a player that already exists, isPaused, ignoreTimeScale and
        // playOnAwake keep their values.
        var player = objectRunAnimation.GetOrAdd<FrameAnimation>();
        (player.pathToListSprites, player.listSprites) = ("", listSprites);
        (player.startIndex, player.endIndex) = (startIndex, endIndex);
        (player.delay, player.isLoop, player.onComplete) = (delay, isLoop, onComplete);
        player.Play();

        return player;
    }

    public void Play() => PlayAnimation(spriteRenderer ??= Object.Require<SpriteRenderer>(), this);

    /// <param name="owner">Hosts the frame timer, in place of its other routines.</param>
    public void PlayAnimation(SpriteRenderer imageComponent, Component owner)
    {
        Stop();
        owner.StopRoutines();

        if (!string.IsNullOrWhiteSpace(pathToListSprites))
        {
            listSprites = FramesIn(pathToListSprites);
        }

        // With no frames no routine starts, so onComplete is not called and the renderer keeps its
        // picture.
        if (listSprites.Count > 0)
        {
            owner.Run(Frames(imageComponent));
        }
    }

    public void Stop() => StopRoutines();

    public void Pause(bool isPause) => isPaused = isPause;

    protected override void OnEnabled()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    private static List<Sprite> FramesIn(string folder)
    {
        var assets = World.Current.Assets;
        var prefix = folder + "/";
        var names = assets.Names<Sprite>().Where(name => name.StartsWith(prefix, StringComparison.Ordinal));

        // Ordering by number puts "run/2" before "run/10", which ordering by text would not. A
        // name whose rest is not a whole number counts as 0.
        return [.. names.OrderBy(name => int.TryParse(name[prefix.Length..], out var number) ? number : 0)
            .Select(assets.Require<Sprite>)];
    }

    private IEnumerable<Wait> Frames(SpriteRenderer target)
    {
        var pictures = listSprites.ConvertAll(sprite => sprite.Rasterise((int)sprite.Size.X, (int)sprite.Size.Y));
        // endIndex is inclusive and cut to the list: with 4 pictures, an endIndex of 9 gives 3.
        var last = startIndex < 0 ? pictures.Count - 1 : Math.Min(endIndex, pictures.Count - 1);
        target.Picture = pictures[0];

        for (var index = startIndex + 1; target.IsAlive; index++)
        {
            // A pause is looked at only after each wait, so a resumed animation moves on at the
            // end of the wait then running.
            do
            {
                yield return new Wait(delay, ignoreTimeScale);
            }
            while (isPaused);

            // Tested after the wait, so that the last frame stays for its full delay before the
            // finish.
            if (index > last && !isLoop)
            {
                Complete();
                yield break;
            }

            index = index > last ? Math.Max(startIndex, 0) : index;
            target.Picture = index <= last ? pictures[index] : target.Picture;
        }
    }

    private void Complete()
    {
        onComplete?.Invoke();

        if (playOnAwake)
        {
            destroyGameObjectWhenComplete?.Destroy();
        }
    }
}
