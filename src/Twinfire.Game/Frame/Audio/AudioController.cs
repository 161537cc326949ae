/*
 * Plays music through one source and short sounds through another, both found or added in
 * OnCreated before the saved switches are read. The turn and toggle methods all go through Switch,
 * which changes the field, applies it through SetOnOff and saves it if asked. The switches never
 * start or stop a source, so music can be requested while it is off.
 */
namespace Twinfire.Game.Frame;

/// <summary>Plays the music and the shared sounds, and keeps the player's two switches, which act by muting.</summary>
public sealed class AudioController : Singleton<AudioController>
{
    /// <summary>
    /// A marker rather than a volume: VolumeFor replaces it with volumne.
    /// </summary>
    public const float DefaultVolume = -1;

    private const string SoundKey = "isSoundOn";
    private const string MusicKey = "isBackgroundMusicOn";

    public AudioSource audioSource_Background = null!;
    public AudioSource audioSource_OneShot = null!;
    public float volumne = 1;
    public bool isSoundOn;
    public bool isBackgroundMusicOn;

    public void PlaySound(string soundName, float thisVolumne = DefaultVolume, bool defaultPath = true) =>
        audioSource_OneShot.PlayOneShot(
            defaultPath ? Sounds.Named(soundName) : Sounds.At(soundName),
            VolumeFor(thisVolumne));

    public void StopSound() => audioSource_OneShot.Stop();

    public void PlayBackgroundMusic(
        string musicName,
        float thisVolumne = DefaultVolume,
        bool startAgainIfPlaying = false)
    {
        var music = audioSource_Background;
        // Scenes that ask for the same music in turn, as sign-in and the name scene do, let it run
        // on unbroken. The volume asked for is then ignored.
        if (!startAgainIfPlaying && music.IsPlaying && music.Clip?.Name == musicName)
        {
            return;
        }

        music.Clip = Sounds.At(Sounds.MusicFolder + musicName);
        music.Loop = true;
        music.Volume = VolumeFor(thisVolumne);
        music.Play();
    }

    public void StopBackgroundMusic() => audioSource_Background.Stop();

    public void TurnOnSound(bool isSave = true) => Switch(ref isSoundOn, SoundKey, true, isSave);

    public void TurnOffSound(bool isSave = true) => Switch(ref isSoundOn, SoundKey, false, isSave);

    public void ToggleSound() => Switch(ref isSoundOn, SoundKey, !isSoundOn, isSave: true);

    public void TurnOnBackgroundMusic(bool isSave = true) => Switch(ref isBackgroundMusicOn, MusicKey, true, isSave);

    public void TurnOffBackgroundMusic(bool isSave = true) => Switch(ref isBackgroundMusicOn, MusicKey, false, isSave);

    public void ToggleBackgroundMusic() =>
        Switch(ref isBackgroundMusicOn, MusicKey, !isBackgroundMusicOn, isSave: true);

    public void ReadSetting()
    {
        // A player with nothing saved gets 1, so both switches start on.
        isSoundOn = Save.GetInt(SoundKey, 1) == 1;
        isBackgroundMusicOn = Save.GetInt(MusicKey, 1) == 1;
        SetOnOff();
    }

    public void SetOnOff()
    {
        audioSource_Background.IsMuted = !isBackgroundMusicOn;
        audioSource_OneShot.IsMuted = !isSoundOn;
    }

    protected override void OnCreated()
    {
        Object.SurvivesSceneChanges = true;

        // Order decides the roles: the first source on the object carries music, the second
        // carries sounds, and whichever is absent is added.
        var sources = Object.Components.OfType<AudioSource>().ToList();
        audioSource_Background = sources.ElementAtOrDefault(0) ?? Object.Add<AudioSource>();
        audioSource_OneShot = sources.ElementAtOrDefault(1) ?? Object.Add<AudioSource>();

        ReadSetting();
    }

    private void Switch(ref bool setting, string key, bool isOn, bool isSave)
    {
        setting = isOn;
        SetOnOff();

        // Without saving, the change lasts only until ReadSetting runs again.
        if (isSave)
        {
            Save.SetInt(key, isOn ? 1 : 0);
        }
    }

    /// <summary>
    /// Exact comparison works because the constant arrives here uncalculated.
    /// </summary>
    private float VolumeFor(float asked) => asked == DefaultVolume ? volumne : asked;
}
