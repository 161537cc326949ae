using Twinfire.Engine.Audio;
using Twinfire.Game.Match;
using Twinfire.Game.Zombie;

namespace Twinfire.Dev.Sounds;

/// <summary>
/// A minute of a PvP match and of a horde, played headless by the driver and heard through the game's own mixer: what
/// the limiter does to a crowd of sounds, and how loud a match is from moment to moment.
/// </summary>
internal static class MatchRecording
{
    /// <summary>
    /// The limiter may cut this much or more for no more than <see cref="LongestDeepCut"/> of a minute.
    /// </summary>
    public const float DeepCut = 3;

    public const double LongestDeepCut = 0.05;

    private const int Seed = 26;
    private const int Minute = 60 * World.StepsPerSecond;
    private const int FramesAStep = SoundClip.SampleRate / World.StepsPerSecond;

    /// <summary>Each step is mixed in so many parts, so that the limiter's cut is timed to 3 ms.</summary>
    private const int PartsAStep = 10;

    private const int ShortTermSeconds = 3;
    private const int ReportEvery = 5;

    /// <returns>Whether both recordings meet the target.</returns>
    public static bool Run(string folder)
    {
        using var realm = new Realm();
        var pvp = Record(realm, "match-pvp", game => game.OpenMatch());
        var horde = Record(realm, "match-horde", game => game.OpenZombieLevel(team: 5));

        var met = new[] { pvp, horde }.Select(recording => Report(folder, recording)).ToList();

        return met.All(isMet => isMet);
    }

    private static Take Record(Realm realm, string name, Func<GameDriver, GameDriver> open)
    {
        var game = realm.NewPlayer(seed: Seed);
        var mixer = game.World.Services.Add(new Mixer());

        // The device would wait for a clip while it is synthesised; headless, the match would run on without it.
        foreach (var (_, clip, _) in Recording.Registered(game.World.Assets))
        {
            clip.Render();
        }

        open(game);
        var frames = new Vector2[Minute * FramesAStep];
        var cuts = new float[Minute * PartsAStep];

        for (var step = 0; step < Minute; step++)
        {
            var isFighting = MatchController.status != MatchController.Status.Over;
            if (isFighting && IMatch.Current?.characterController is not null)
            {
                game.Hunt();
            }

            game.Step();

            for (var part = 0; part < PartsAStep; part++)
            {
                var size = FramesAStep / PartsAStep;
                mixer.Mix(frames.AsSpan(step * FramesAStep + part * size, size));
                cuts[step * PartsAStep + part] = mixer.LastCut;
            }
        }

        game.CeaseFire();

        return new Take(name, frames, cuts);
    }

    private static bool Report(string folder, Take take)
    {
        var deepShare = take.Cuts.Count(cut => cut > DeepCut) / (double)take.Cuts.Length;
        var peak = Recording.Decibels(take.Frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))));
        var figures = $"peak {peak:0.0} dBFS   whole {Loudness.Integrated(take.Frames):0.0} LUFS   " +
            $"loudest 0.4 s {Loudness.Momentary(take.Frames):0.0} LUFS   limiter: most {take.Cuts.Max():0.0} dB, " +
            $"over {DeepCut} dB for {deepShare * 100:0.0}% of the minute";

        WaveFile.Write(Path.Combine(folder, $"{take.Name}.wav"), take.Frames);
        Spectrogram.Save(
            Path.Combine(folder, $"{take.Name}.png"),
            take.Frames,
            $"{take.Name}   (a minute, seed {Seed}, through the game's mixer)",
            figures,
            SoundsCommand.MusicWidth);

        Console.WriteLine($"{take.Name}: {figures}");
        Console.WriteLine($"  loudness over {ShortTermSeconds} s, every {ReportEvery} s (LUFS), " +
            "and the limiter's deepest cut in each stretch (dB):");

        var rows = Enumerable.Range(0, take.Frames.Length / SoundClip.SampleRate / ReportEvery).Select(stretch =>
        {
            var end = (stretch + 1) * ReportEvery * SoundClip.SampleRate;
            var window = take.Frames[(end - ShortTermSeconds * SoundClip.SampleRate)..end];
            var perSecond = World.StepsPerSecond * PartsAStep;
            var cut = take.Cuts[(stretch * ReportEvery * perSecond)..((stretch + 1) * ReportEvery * perSecond)].Max();

            return $"{(stretch + 1) * ReportEvery,4} s {Loudness.Integrated(window),6:0.0} {cut,5:0.0}";
        });

        foreach (var row in rows)
        {
            Console.WriteLine($"  {row}");
        }

        var isMet = deepShare <= LongestDeepCut;
        if (!isMet)
        {
            Console.WriteLine($"MISS {take.Name}: the limiter cuts more than {DeepCut} dB for {deepShare * 100:0.0}% " +
                $"of the minute, more than {LongestDeepCut * 100:0}%.");
        }

        return isMet;
    }

    private sealed record Take(string Name, Vector2[] Frames, float[] Cuts);
}
