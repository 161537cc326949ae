/*
 * Mixes sound straight into memory and measures the samples, with no audio device involved. The
 * constructor renders a 100 Hz hum of about a second and registers the mixer with the world before
 * it adds a source. Hear then pulls frames from the mixer, appends them to the shared output and
 * returns the peaks at the end of that stretch. World steps are taken only where a moved or
 * destroyed object has to reach the mixer.
 */
using Twinfire.Engine.Audio;

namespace Twinfire.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>The steepest step between two samples of the hum at full scale, with a little to spare.</summary>
    private const float SmoothStep = 0.02f;

    /// <summary>-1 dBFS.</summary>
    private static readonly float Ceiling = MathF.Pow(10, -1 / 20f);

    private readonly World world = new();
    private readonly SoundClip hum = new("hum", [new SynthTone(Wave.Sine, 100, 1) { Decay = 0, Attack = 0.02f }]);
    private readonly List<Vector2> output = [];
    private readonly Mixer mixer;
    private readonly AudioSource source;

    public MixerTests()
    {
        hum.Render();
        mixer = world.Services.Add(new Mixer());
        source = world.Spawn(new SceneObject()).Add(new AudioSource { Clip = hum });
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_limited_and_stops_without_a_click()
    {
        for (var i = 0; i < 50; i++)
        {
            source.PlayOneShot(hum, volume: 15);
        }

        // 0.303 seconds is 30.3 waves of the hum, so the stop falls close to a crest. Cutting off
        // there would jump far more than SmoothStep allows.
        Assert.InRange(Hear(0.303f).X, 0.8f, Ceiling);

        source.Stop();
        Assert.Equal(Vector2.Zero, Hear(0.3f));
        Assert.InRange(output.Zip(output.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, SmoothStep);
    }

    /// <summary>Bursts that come back while the limiter is letting go of the last, the hardest case for it.</summary>
    [Fact]
    public void Loud_bursts_never_reach_a_decibel_under_full_scale()
    {
        for (var burst = 1; burst <= 12; burst++)
        {
            source.PlayOneShot(hum, volume: burst % 3 == 0 ? 20 : 1.5f);
            Hear(0.05f + burst * 0.013f);
        }

        Hear(1);

        // The lower bound keeps a silent mix from passing.
        Assert.InRange(output.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.5f, Ceiling);
    }

    [Fact]
    public void A_muted_sound_runs_on_silently()
    {
        source.IsMuted = true;
        source.PlayOneShot(hum);
        Assert.Equal(Vector2.Zero, Hear(0.6f));

        source.IsMuted = false;
        Assert.True(Hear(0.3f).X > 0.1f);
        // 1.2 seconds have gone by since the start, so the hum is over. Had muting paused it, it
        // would still sound here.
        Assert.Equal(Vector2.Zero, Hear(0.3f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destruction_ends_a_loop_and_lets_another_sound_ring_out(bool loop)
    {
        source.Loop = loop;
        source.Play();
        // 2.6 seconds is well past the hum's own length, so only a loop can still be heard.
        Assert.True(Hear(loop ? 2.6f : 0.2f).X > 0.1f);

        source.Object.Destroy();
        world.Step();
        Assert.Equal(loop, Hear(0.3f) == Vector2.Zero);
    }

    [Fact]
    public void A_positional_sound_is_heard_from_where_the_camera_looks()
    {
        // From 40 up and 40 back, a 45 degree tilt looks at the origin, where the source is.
        world.Spawn(new SceneObject().At(0, 40, -40).Turned(x: 45).With(new Camera()));
        source.IsPositional = true;
        source.Play();
        var near = Hear(0.2f);

        source.Object.Position = new Vector3(18, 0, 0);
        world.Step();
        var aside = Hear(0.2f);

        Assert.True(near.X > 0.1f);
        // Moving 18 to the right changes the distance to the camera only from 56.6 to 59.4, yet
        // the volume must halve. That holds only if distance is measured from the point looked at.
        // X is the left ear and Y the right.
        Assert.InRange(aside.Y, aside.X * 1.5f, near.Y / 2);
    }

    /// <summary>Plays for so long, and gives each ear's peak in the last twentieth of a second.</summary>
    private Vector2 Hear(float seconds)
    {
        var frames = new Vector2[(int)(seconds * SoundClip.SampleRate)];
        mixer.Mix(frames);
        output.AddRange(frames);

        return frames.TakeLast(SoundClip.SampleRate / 20).Select(Vector2.Abs).Aggregate(Vector2.Max);
    }
}
