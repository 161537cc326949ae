namespace Twinfire.Engine.Animation;

/// <summary>Where one layer of one animator stands.</summary>
internal sealed class LayerPlayback(int channelCount)
{
    // A fade starts from the values last shown, so that interrupting another fade never makes a jump.
    private readonly Vector4?[] shown = new Vector4?[channelCount];
    private readonly Vector4?[] fadeFrom = new Vector4?[channelCount];
    private float fadeLength;
    private float fadeTime;
    private float time;
    private int starts;

    public ClipState? State { get; private set; }

    public bool IsMoving => IsFading || (State?.Clip is { } clip && (clip.IsLoop || time <= clip.Length));

    private bool IsFading => fadeTime < fadeLength;

    public void Start(ClipState state, float startPhase, float fadeSeconds)
    {
        shown.CopyTo(fadeFrom, 0);
        State = state;
        time = Math.Clamp(startPhase, 0, 1) * state.Clip.Length;
        fadeLength = fadeSeconds;
        fadeTime = 0;
        starts++;
    }

    /// <summary>Moves on, and raises the events that are passed until a handler starts another state.</summary>
    public void Advance(float seconds, Action<string> raise)
    {
        var (clip, from, start) = (State!.Clip, time, starts);
        var repeats = clip is { IsLoop: true, Length: > 0 };

        fadeTime += seconds;
        time = repeats ? (time + seconds) % clip.Length : time + seconds;

        foreach (var (moment, name) in clip.Events)
        {
            var next = repeats && moment < from ? moment + clip.Length : moment;
            if (next >= from && next < from + seconds && starts == start)
            {
                raise(name);
            }
        }
    }

    public bool Drives(int channel) => State?.Tracks[channel] is not null || (IsFading && fadeFrom[channel].HasValue);

    /// <summary>Lays this layer over what the layers beneath make of a channel.</summary>
    public Vector4 Mix(int channel, AnimatedProperty property, Vector4 rest, Vector4 beneath)
    {
        if (!Drives(channel))
        {
            shown[channel] = null;

            return beneath;
        }

        var value = State!.Tracks[channel]?.Sample(State.Clip.PhaseAt(time), rest) ?? beneath;
        if (IsFading)
        {
            value = property.Blend(fadeFrom[channel] ?? beneath, value, fadeTime / fadeLength);
        }

        shown[channel] = value;

        return value;
    }
}
