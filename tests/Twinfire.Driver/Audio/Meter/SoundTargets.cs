using Twinfire.Content.Audio;

namespace Twinfire.Driver;

/// <summary>
/// What the game's sounds must meet, as the player hears them: each alone, beside the others, and on a small speaker.
/// The limits were set before any sound was measured, and are not moved to fit.
/// </summary>
public static class SoundTargets
{
    /// <summary>In dBFS: no sound reaches full scale, and none relies on the limiter to keep it under.</summary>
    public const float HighestPeak = -1;

    /// <summary>In LU: how far the loudest 0.4 s of any music stays under that of the median gun.</summary>
    public const double MusicUnderGuns = 8;

    /// <summary>In LU: how far the loudest 0.4 s of any interface sound stays under that of the median gun.</summary>
    public const double InterfaceUnderGuns = 6;

    /// <summary>In LU: how far the loudest 0.4 s of an effect may come over that of the median gun.</summary>
    public const double EffectOverGuns = 6;

    /// <summary>In LU: how far a jingle's loudest 0.4 s may come over the whole of the music under it.</summary>
    public const double JingleOverMusic = 10;

    /// <summary>In dB of its energy: how much of a signal may lie above 4 kHz.</summary>
    public const double ShrillestSignal = -20;

    /// <summary>In seconds, until it falls 40 dB under its peak.</summary>
    public const float LongestInterface = 0.5f;

    /// <summary>In LU: how much of its loudness a gun may lose on a small speaker.</summary>
    public const double SmallSpeakerLoss = 3;

    /// <summary>In seconds: a gun's attack on a small speaker.</summary>
    public const float SlowestAttack = 0.02f;

    /// <summary>How much of its body a gun keeps on a small speaker.</summary>
    public const float BodyKept = 0.5f;

    /// <summary>In dB: the least mean difference between the band levels of any two guns.</summary>
    public const double GunsApart = 5;

    /// <summary>
    /// In dB: the least cepstral distance between any two guns. It is the least distance of the reference pairs that
    /// a person calls different (5.6, a falling "pew" beside a steady tone; rising, 8.7; four times as long, 18.6; a
    /// noise burst, 15.4), rounded down to a whole dB. The pairs called the same lie under it: a semitone higher, 1.9;
    /// 10% longer, 3.2; another draw of the noise, 0.5.
    /// </summary>
    public const double CepstrallyApart = 5;

    /// <summary>The sound that a hit makes, which no gun may sound like.</summary>
    public const string Hit = "snd_hit";

    /// <summary>The music that jingles play over.</summary>
    public static readonly string[] MusicUnderJingles = ["msc_menu", "msc_results"];

    /// <summary>The misses, each in a sentence; none when every sound meets every target.</summary>
    public static IEnumerable<string> Misses(IReadOnlyList<Heard> sounds)
    {
        foreach (var sound in sounds.Where(sound => sound.OwnPeak > HighestPeak || sound.Peak > HighestPeak))
        {
            yield return $"{sound.Name} peaks at {sound.OwnPeak:0.0} dBFS of its own " +
                $"({sound.Peak:0.0} after the limiter), over {HighestPeak} dBFS.";
        }

        var gunLoudness = MedianGunLoudness(sounds);

        foreach (var miss in LevelMisses(sounds, gunLoudness))
        {
            yield return miss;
        }

        foreach (var click in sounds.Where(sound => sound.Kind == SoundKind.Interface))
        {
            if (click.Audible > LongestInterface)
            {
                yield return $"{click.Name} lasts {click.Audible:0.00} s, longer than {LongestInterface} s.";
            }
        }

        foreach (var signal in sounds.Where(sound => sound.Kind == SoundKind.Signal))
        {
            if (signal.Spectrum.Shrillness > ShrillestSignal)
            {
                yield return $"{signal.Name} has {signal.Spectrum.Shrillness:0.0} dB of its energy above 4 kHz, " +
                    $"more than {ShrillestSignal} dB.";
            }
        }

        foreach (var loop in sounds.Where(sound => sound.IsLoop))
        {
            var (jump, nearby) = loop.Seam;
            if (jump > nearby)
            {
                yield return $"{loop.Name} jumps by {jump:0.0000} at its seam, more than its steepest step near it, " +
                    $"{nearby:0.0000}.";
            }
        }

        var guns = sounds.Where(sound => sound.Kind == SoundKind.Gun).ToList();

        foreach (var miss in guns.SelectMany(SmallSpeakerMisses))
        {
            yield return miss;
        }

        foreach (var (a, b, distance) in GunPairs(guns, sounds).Where(pair => pair.Distance < GunsApart))
        {
            yield return $"{a} and {b} are only {distance:0.0} dB apart in their bands, not {GunsApart}.";
        }

        foreach (var (a, b, distance) in CepstralPairs(guns, sounds).Where(pair => pair.Distance < CepstrallyApart))
        {
            yield return $"{a} and {b} are only {distance:0.0} dB apart in their cepstra, not {CepstrallyApart}.";
        }
    }

    public static double MedianGunLoudness(IEnumerable<Heard> sounds) =>
        Median(sounds.Where(sound => sound.Kind == SoundKind.Gun).Select(gun => gun.Loudest));

    /// <summary>In LUFS: the whole of the quietest music that a jingle plays over.</summary>
    public static double MusicUnderJinglesLoudness(IEnumerable<Heard> sounds) => sounds
        .Where(sound => MusicUnderJingles.Contains(sound.Name))
        .Select(music => music.Integrated)
        .DefaultIfEmpty(double.NaN)
        .Min();

    /// <summary>Every pair of guns, and each gun beside the hit, with their band distance.</summary>
    public static IEnumerable<(string A, string B, double Distance)> GunPairs(
        IReadOnlyList<Heard> guns,
        IEnumerable<Heard> sounds) =>
        Pairs(guns, sounds).Select(pair => (pair.A.Name, pair.B.Name, pair.A.Spectrum.DistanceTo(pair.B.Spectrum)));

    /// <summary>The same pairs, with their cepstral distance.</summary>
    public static IEnumerable<(string A, string B, double Distance)> CepstralPairs(
        IReadOnlyList<Heard> guns,
        IEnumerable<Heard> sounds) =>
        Pairs(guns, sounds).Select(pair => (pair.A.Name, pair.B.Name, pair.A.Cepstrum.DistanceTo(pair.B.Cepstrum)));

    private static IEnumerable<string> LevelMisses(IReadOnlyList<Heard> sounds, double gunLoudness)
    {
        var underJingles = MusicUnderJinglesLoudness(sounds);

        foreach (var sound in sounds)
        {
            var overGuns = sound.Loudest - gunLoudness;
            var (limit, what) = sound.Kind switch
            {
                SoundKind.Music => (-MusicUnderGuns, "the median gun"),
                SoundKind.Interface => (-InterfaceUnderGuns, "the median gun"),
                SoundKind.Effect or SoundKind.Jingle => (EffectOverGuns, "the median gun"),
                SoundKind.Signal => (0, "the median gun"),
                _ => (double.PositiveInfinity, ""),
            };

            if (overGuns > limit)
            {
                yield return $"{sound.Name} is {Over(overGuns)} {what}, not {Over(limit)}.";
            }

            if (sound.Kind == SoundKind.Jingle && sound.Loudest - underJingles > JingleOverMusic)
            {
                yield return $"{sound.Name} is {Over(sound.Loudest - underJingles)} the music under it, " +
                    $"not {Over(JingleOverMusic)}.";
            }
        }
    }

    private static IEnumerable<string> SmallSpeakerMisses(Heard gun)
    {
        var loss = gun.Loudest - gun.LoudestOnASmallSpeaker;
        if (loss > SmallSpeakerLoss)
        {
            yield return $"{gun.Name} loses {loss:0.0} LU on a small speaker, more than {SmallSpeakerLoss}.";
        }

        if (gun.IsLoop)
        {
            yield break;
        }

        var (full, small) = (gun.Envelope, gun.EnvelopeOnASmallSpeaker);
        if (small.Attack > SlowestAttack)
        {
            yield return $"{gun.Name} takes {small.Attack * 1000:0} ms to its peak on a small speaker, " +
                $"more than {SlowestAttack * 1000:0}.";
        }

        if (small.Body < full.Body * BodyKept)
        {
            yield return $"{gun.Name} keeps {small.Body * 1000:0} ms of its {full.Body * 1000:0} ms " +
                "on a small speaker, less than half.";
        }
    }

    private static string Over(double level) => level >= 0 ? $"{level:0.0} LU over" : $"{-level:0.0} LU under";

    private static IEnumerable<(Heard A, Heard B)> Pairs(IReadOnlyList<Heard> guns, IEnumerable<Heard> sounds)
    {
        for (var i = 0; i < guns.Count; i++)
        {
            for (var j = i + 1; j < guns.Count; j++)
            {
                yield return (guns[i], guns[j]);
            }
        }

        if (sounds.FirstOrDefault(sound => sound.Name == Hit) is { } hit)
        {
            foreach (var gun in guns)
            {
                yield return (gun, hit);
            }
        }
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();

        return sorted.Count == 0 ? double.NaN : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
