using Twinfire.Content.Audio;

namespace Twinfire.Dev.Sounds;

/// <summary>
/// What the game's sounds must meet, heard one at a time as the player hears them. The limits were set before any
/// sound was measured, and are not moved to fit.
/// </summary>
internal static class SoundTargets
{
    /// <summary>In dBFS: no sound reaches full scale.</summary>
    public const float HighestPeak = -1;

    /// <summary>In LU: how far the loudest 0.4 s of any music stays under that of the median gun.</summary>
    public const double MusicUnderGuns = 8;

    /// <summary>In LU: how far the loudest 0.4 s of any interface sound stays under that of the median gun.</summary>
    public const double InterfaceUnderGuns = 6;

    /// <summary>In seconds, until it falls 40 dB under its peak.</summary>
    public const float LongestInterface = 0.5f;

    /// <summary>In dB: the least mean difference between the band levels of any two guns.</summary>
    public const double GunsApart = 5;

    /// <summary>The misses, each in a sentence; none when every sound meets every target.</summary>
    public static IEnumerable<string> Misses(IReadOnlyList<Heard> sounds)
    {
        foreach (var sound in sounds.Where(sound => sound.Recording.Peak > HighestPeak))
        {
            yield return $"{sound.Name} peaks at {sound.Recording.Peak:0.0} dBFS, over {HighestPeak} dBFS.";
        }

        var guns = sounds.Where(sound => sound.Kind == SoundKind.Gun).ToList();
        var gunLoudness = Median(guns.Select(gun => gun.Loudest));

        foreach (var music in sounds.Where(sound => sound.Kind == SoundKind.Music))
        {
            if (music.Loudest > gunLoudness - MusicUnderGuns)
            {
                yield return $"{music.Name} is {gunLoudness - music.Loudest:0.0} LU under the median gun, " +
                    $"not {MusicUnderGuns}.";
            }
        }

        foreach (var click in sounds.Where(sound => sound.Kind == SoundKind.Interface))
        {
            if (click.Loudest > gunLoudness - InterfaceUnderGuns)
            {
                yield return $"{click.Name} is {gunLoudness - click.Loudest:0.0} LU under the median gun, " +
                    $"not {InterfaceUnderGuns}.";
            }

            if (click.Audible > LongestInterface)
            {
                yield return $"{click.Name} lasts {click.Audible:0.00} s, longer than {LongestInterface} s.";
            }
        }

        foreach (var loop in sounds.Where(sound => sound.Recording.IsLoop))
        {
            var (jump, nearby) = loop.Recording.Seam;
            if (jump > nearby)
            {
                yield return $"{loop.Name} jumps by {jump:0.0000} at its seam, more than its steepest step near it, " +
                    $"{nearby:0.0000}.";
            }
        }

        foreach (var (a, b, distance) in GunPairs(guns).Where(pair => pair.Distance < GunsApart))
        {
            yield return $"{a} and {b} are only {distance:0.0} dB apart in their bands, not {GunsApart}.";
        }
    }

    public static double MedianGunLoudness(IEnumerable<Heard> sounds) =>
        Median(sounds.Where(sound => sound.Kind == SoundKind.Gun).Select(gun => gun.Loudest));

    public static IEnumerable<(string A, string B, double Distance)> GunPairs(IReadOnlyList<Heard> guns) =>
        from i in Enumerable.Range(0, guns.Count)
        from j in Enumerable.Range(i + 1, guns.Count - i - 1)
        select (guns[i].Name, guns[j].Name, guns[i].Spectrum.DistanceTo(guns[j].Spectrum));

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();

        return sorted.Count == 0 ? double.NaN : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
