/*
 * Builds the sounds command, whose result is an exit code: 0 on success and 1 otherwise. The
 * default path empties the output folder, stops if two sounds share a name, then records the
 * sounds in parallel while Save writes a WAV and a spectrogram for each. Once the whole list is
 * ready, it prints the figures, compares the guns with one another and with the hit, and lists the
 * missed targets. With --match it hands over to MatchRecording instead. Both paths print the
 * device level before they record.
 */
using System.CommandLine;
using Twinfire.Content.Audio;
using Twinfire.Desktop;
using Twinfire.Engine.Audio;

namespace Twinfire.Dev.Sounds;

/// <summary>Records every sound as the player hears it, pictures it, measures it and judges it.</summary>
internal static class SoundsCommand
{
    private const string Folder = "artifacts/sounds";
    private const int EffectWidth = 720;
    public const int MusicWidth = 1440;

    public static Command Create()
    {
        var command = new Command(
            "sounds",
            "Saves every sound and piece of music, at the level that the game plays it, as a WAV file with a " +
            "spectrogram in artifacts/sounds/, and prints its figures and the targets that it misses.");
        var match = new Option<bool>("--match")
        {
            Description = "Records, instead, a minute of a PvP match and of a horde, played headless, with what the " +
                "limiter does to them.",
        };
        command.Options.Add(match);
        command.SetAction(options => options.GetValue(match) ? RecordMatches() : Run());

        return command;
    }

    /// <summary>
    /// Unlike Run, this does not empty the folder first, so recordings from an earlier run stay
    /// beside the new ones.
    /// </summary>
    private static int RecordMatches()
    {
        PrintDeviceLevel();

        return MatchRecording.Run(Directory.CreateDirectory(Folder).FullName) ? 0 : 1;
    }

    /// <summary>Whether the files are what the speaker gets.</summary>
    private static void PrintDeviceLevel()
    {
        // This equals the ceiling, as the text below claims, only while the pan level times the
        // stream volume is 1, for example 0.5 and 2. Nothing here checks that, so read the printed
        // figure after changing either.
        var device = Mixer.Ceiling * Speakers.CentrePanLevel * Speakers.StreamVolume;

        Console.WriteLine(
            "The device gets the mix at full level: raylib plays a stream's centre at " +
            $"{Speakers.CentrePanLevel:0.####} ({Recording.Decibels(Speakers.CentrePanLevel):0.00} dB), " +
            $"and the stream's volume, {Speakers.StreamVolume:0.###}, gives that back. " +
            $"The loudest sample the device can get is {Recording.Decibels(device):0.00} dBFS, the limiter's ceiling.");
    }

    private static int Run()
    {
        // A sound that was renamed or removed leaves no recording behind.
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }

        var folder = Directory.CreateDirectory(Folder).FullName;
        PrintDeviceLevel();
        var registered = Recording.Registered(GameContent.Assets).ToList();
        // Output files are named after their sounds, so this check must come before Save: two
        // sounds of one name would write to the same files, perhaps at the same moment. Only the
        // first such name is reported.
        var twice = registered.GroupBy(sound => sound.Clip.Name).FirstOrDefault(group => group.Count() > 1);
        if (twice is not null)
        {
            var paths = string.Join(" and ", twice.Select(sound => sound.Path));
            Console.Error.WriteLine($"Two sounds are named {twice.Key}: {paths}.");

            return 1;
        }

        // Save runs on several threads at once, so what it calls must not share changing state.
        // AsOrdered keeps the sorted order in the list, and printing after ToList keeps the lines
        // from mixing.
        var heard = registered
            .OrderBy(sound => sound.Cue.Kind)
            .ThenBy(sound => sound.Clip.Name, StringComparer.Ordinal)
            .AsParallel()
            .AsOrdered()
            .Select(sound => Save(folder, new Heard(Recording.Of(sound.Clip, sound.Cue))))
            .ToList();

        foreach (var sound in heard)
        {
            Console.WriteLine(
                $"{sound.Name,-22} {sound.Kind,-9} x{sound.Cue.Volume,-4:0.##} {sound.Figures}");
        }

        Console.WriteLine();
        PrintGunPairs([.. heard.Where(sound => sound.Kind == SoundKind.Gun)], heard);
        Console.WriteLine($"The median gun's loudest 0.4 s: {SoundTargets.MedianGunLoudness(heard):0.0} LUFS.");
        Console.WriteLine(
            $"The music under the jingles, whole: {SoundTargets.MusicUnderJinglesLoudness(heard):0.0} LUFS.");

        // The list is made once because it is both printed and counted; a single miss makes the
        // command return 1.
        var misses = SoundTargets.Misses(heard).ToList();
        misses.ForEach(miss => Console.WriteLine($"MISS {miss}"));

        if (misses.Count > 0)
        {
            Console.WriteLine($"{misses.Count} targets missed.");

            return 1;
        }

        Console.WriteLine($"Each of the {heard.Count} sounds meets every target.");

        return 0;
    }

    private static Heard Save(string folder, Heard sound)
    {
        var kind = sound.Kind.ToString().ToLowerInvariant();
        var title = $"{sound.Name}   ({kind}, played at {sound.Cue.Volume:0.##})";
        var width = sound.Kind == SoundKind.Music ? MusicWidth : EffectWidth;

        WaveFile.Write(Path.Combine(folder, $"{sound.Name}.wav"), sound.Frames);
        var picture = Path.Combine(folder, $"{sound.Name}.png");
        Spectrogram.Save(picture, sound.Frames, title, sound.Figures, width);

        return sound;
    }

    /// <summary>Each gun's nearest neighbour, the hit included, in band distance and in cepstral distance.</summary>
    private static void PrintGunPairs(IReadOnlyList<Heard> guns, IReadOnlyList<Heard> sounds)
    {
        var bands = SoundTargets.GunPairs(guns, sounds).ToList();
        var cepstra = SoundTargets.CepstralPairs(guns, sounds).ToList();
        // MinBy throws on an empty sequence of tuples, so Nearest needs at least one pair for the
        // name it is given.
        if (bands.Count == 0)
        {
            return;
        }

        Console.WriteLine("Each gun's nearest other gun or the hit, in band distance and in cepstral distance (dB):");

        foreach (var gun in guns)
        {
            var (band, bandOther) = Nearest(bands, gun.Name);
            var (cepstral, cepstralOther) = Nearest(cepstra, gun.Name);
            Console.WriteLine($"  {gun.Name,-12} {band,5:0.0} to {bandOther,-12} {cepstral,5:0.0} to {cepstralOther}");
        }

        // The hit is not among the guns, so the loop above gives it no row of its own.
        var (hitBand, hitBandGun) = Nearest(bands, SoundTargets.Hit);
        var (hitCepstral, hitCepstralGun) = Nearest(cepstra, SoundTargets.Hit);
        Console.WriteLine(
            $"  {SoundTargets.Hit,-12} {hitBand,5:0.0} to {hitBandGun,-12} {hitCepstral,5:0.0} to {hitCepstralGun}");
    }

    /// <summary>
    /// A name may stand at either end of a pair, so both are searched and the opposite end is
    /// returned. From (a, b, 3) and (c, a, 2), the nearest to a is c at 2.
    /// </summary>
    private static (double Distance, string Other) Nearest(
        IEnumerable<(string A, string B, double Distance)> pairs,
        string name)
    {
        var nearest = pairs.Where(pair => pair.A == name || pair.B == name).MinBy(pair => pair.Distance);

        return (nearest.Distance, nearest.A == name ? nearest.B : nearest.A);
    }
}
