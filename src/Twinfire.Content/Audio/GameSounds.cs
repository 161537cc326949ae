namespace Twinfire.Content.Audio;

public static class GameSounds
{
    /// <summary>The loudest beat of the music: well under a shot.</summary>
    private const float MusicLoudness = -25;

    private const float MusicVolume = 0.7f;

    public static void Register(AssetLibrary assets)
    {
        var sounds = new SoundBank(assets, Sounds.Folder);
        InterfaceSounds.Register(sounds);
        RewardSounds.Register(sounds);
        MatchSounds.Register(sounds);
        HitSounds.Register(sounds);
        ItemSounds.Register(sounds);
        WeaponSounds.RegisterGuns(new SoundBank(assets, Sounds.Folder + "GunShoot/"));
        WeaponSounds.RegisterSwings(new SoundBank(assets, Sounds.Folder + "SecondWeaponAttack/"));

        var music = new SoundBank(assets, Sounds.MusicFolder);
        music.Add("msc_menu", MusicLoudness, MenuTheme.Compose, MusicVolume);
        music.Add("bg_gameplay_1", MusicLoudness, ChaseTheme.Compose, MusicVolume);
        music.Add("bg_gameplay_2", MusicLoudness, SwaggerTheme.Compose, MusicVolume);
    }
}
