/*
 * Registers the game's sounds and music with the asset library by sharing out sound banks, each
 * tied to a folder and, where given, a kind, among the classes that describe the sounds.
 */
namespace Twinfire.Content.Audio;

public static class GameSounds
{
    /// <summary>The loudest beat of the music: well under a shot.</summary>
    private const float MusicLoudness = -32;

    public static void Register(AssetLibrary assets)
    {
        var sounds = new SoundBank(assets, Sounds.Folder);
        InterfaceSounds.Register(new SoundBank(assets, Sounds.Folder, SoundKind.Interface));
        // Match and item sounds both use this bank as well as the plain one.
        var signals = new SoundBank(assets, Sounds.Folder, SoundKind.Signal);
        RewardSounds.Register(new SoundBank(assets, Sounds.Folder, SoundKind.Jingle));
        MatchSounds.Register(sounds, signals);
        HitSounds.Register(sounds);
        ItemSounds.Register(sounds, signals);
        WeaponSounds.RegisterGuns(new SoundBank(assets, Sounds.Folder + "GunShoot/", SoundKind.Gun));
        WeaponSounds.RegisterSwings(new SoundBank(assets, Sounds.Folder + "SecondWeaponAttack/"));

        // The themes are handed over as methods, not called here. All four share one loudness and
        // one volume, so none stands out.
        var music = new SoundBank(assets, Sounds.MusicFolder, SoundKind.Music);
        music.Add("msc_menu", MusicLoudness, MenuTheme.Compose, Sounds.MusicVolume);
        music.Add("bg_gameplay_1", MusicLoudness, ChaseTheme.Compose, Sounds.MusicVolume);
        music.Add("bg_gameplay_2", MusicLoudness, SwaggerTheme.Compose, Sounds.MusicVolume);
        music.Add("msc_results", MusicLoudness, ResultsTheme.Compose, Sounds.MusicVolume);
    }
}
