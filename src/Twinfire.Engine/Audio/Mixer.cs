namespace Twinfire.Engine.Audio;

/// <summary>
/// Sums what a world's sources play. A host with an audio device adds one to the world's services and pulls from it on
/// any thread; a world without one synthesises nothing.
/// </summary>
public sealed class Mixer
{
    /// <summary>How many frames the mix lags behind what is played, so that its limiter can look ahead.</summary>
    public const int Delay = Limiter.LookAhead;

    private const int MostVoices = 32;
    private const int MostVoicesOfAClip = 4;

    /// <summary>Clips are levelled with room to spare, which the limiter lets a crowd of them use.</summary>
    public const float MasterGain = 1.8f;

    /// <summary>Where the limiter holds the mix: 1.2 dB under full scale.</summary>
    public const float Ceiling = Limiter.Ceiling;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>How far the limiter turned down the frames of the last <see cref="Mix"/>, in decibels.</summary>
    public float LastCut { get; private set; }

    /// <summary>Fills the buffer with the next frames, all within -1 to 1.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();

        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                {
                    voices.RemoveAt(i);
                }
            }

            limiter.Apply(output);
            LastCut = MathF.Max(0, -20 * MathF.Log10(limiter.LeastGain));
        }
    }

    internal Voice Begin(SoundClip clip, Channel channel, float volume, bool loops)
    {
        var voice = new Voice(clip, channel, volume * MasterGain, loops);
        clip.RenderInBackground();

        lock (gate)
        {
            // Stopped before they were ever heard: dropping them here keeps the list short if the device stalls.
            voices.RemoveAll(other => other is { IsStopping: true, Position: 0 });
            voices.Add(voice);

            ThinOut(other => other.Clip == clip, MostVoicesOfAClip);
            ThinOut(_ => true, MostVoices);
        }

        return voice;
    }

    /// <summary>Stops the one-shot that will be missed least: the faintest, and of equals the oldest.</summary>
    private void ThinOut(Func<Voice, bool> belongs, int most)
    {
        var crowd = voices.Where(voice => !voice.IsStopping && !voice.Loops && belongs(voice));
        if (crowd.Count() > most)
        {
            crowd.MinBy(voice => voice.Level)!.Stop();
        }
    }
}
