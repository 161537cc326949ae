namespace Twinfire.Game.Frame;

/// <summary>Finds clips by name. A missing one is logged and comes back as null, which plays nothing.</summary>
public static class Sounds
{
    public const string Folder = "Audio/Sounds/";
    public const string MusicFolder = "Audio/Musics/";

    /// <summary>Every piece of music plays at this volume, well under the effects.</summary>
    public const float MusicVolume = 0.7f;

    /// <param name="name">Such as "snd_click" or "GunShoot/snd_Gun_01".</param>
    public static SoundClip? Named(string name) => At(Folder + name);

    public static SoundClip? At(string path) => World.Current.Assets.Load<SoundClip>(path);
}
