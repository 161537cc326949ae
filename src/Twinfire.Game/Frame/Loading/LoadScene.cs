/*
 * Covers a scene change with a background, a progress bar and optional texts, and can keep the
 * audio off meanwhile. The static Load starts the background load, finds or creates the screen,
 * dresses it and sets startLoad, which lets Update run the bar. Bar and scene finish separately:
 * OnSceneLoaded sets finishedLoad, and Update takes the bar to its end only after that. Complete
 * follows after a delay, restores the audio, runs the caller's callback and destroys the screen.
 */
namespace Twinfire.Game.Frame;

/// <summary>The loading screen. It outlives the scene change, and goes a moment after its bar is full.</summary>
public sealed class LoadScene : Component
{
    public Image bg = null!;
    public Image bgZombie = null!;
    public Image progressBar = null!;
    public SceneObject titleRoot = null!;
    public Text title = null!;
    public SceneObject descriptionRoot = null!;
    public Text description = null!;
    public float progress;
    public Action? onLoadCompleted;
    public float bonusTimeWhenLoadCompleted;
    public bool startLoad;
    public bool finishedLoad;
    public bool isTurnOnSoundWhenLoadCompleted;
    public bool isTurnOnBackgroundMusicWhenLoadCompleted;

    private SceneLoad load = null!;

    /// <summary>Switches scene behind the loading screen. An unknown scene logs an error and changes nothing.</summary>
    public static void Load(
        string sceneName,
        string sceneTitle = "",
        string sceneDescription = "",
        string bgName = "",
        Action? onLoadCompleted = null,
        float bonusTimeWhenLoadCompleted = 0.5f,
        bool turnOffSoundUntilLoadCompleted = true)
    {
        var world = World.Current;
        if (world.Scenes.LoadInBackground(sceneName) is not { } load)
        {
            return;
        }

        var root = world.Find("LoadingSceneRoot", includeInactive: true) ?? Extension.AddChild(null, "LoadSceneRoot");
        root.SetActive(true);

        var screen = root.Require<LoadScene>();
        screen.load = load;
        screen.onLoadCompleted = onLoadCompleted;
        screen.bonusTimeWhenLoadCompleted = bonusTimeWhenLoadCompleted;
        screen.Dress(sceneTitle, sceneDescription, bgName);
        // Update reads load as soon as this is true, so load has to be set first.
        screen.startLoad = true;

        if (turnOffSoundUntilLoadCompleted)
        {
            screen.Mute(AudioController.Instance);
        }
    }

    protected override void OnCreated()
    {
        Object.SurvivesSceneChanges = true;
        progressBar.Fill = progress = 0;
    }

    protected override void OnEnabled() => World.Scenes.Loaded += OnSceneLoaded;

    /// <summary>
    /// Pairs with OnEnabled, or the event would go on calling a screen that is gone.
    /// </summary>
    protected override void OnDisabled() => World.Scenes.Loaded -= OnSceneLoaded;

    protected override void Update()
    {
        if (!startLoad)
        {
            return;
        }

        progress = load.Progress;

        // The bar grows by Time.Delta, so it needs about a second from empty to full, however
        // quick the load is.
        if (progressBar.Fill < progress)
        {
            progressBar.Fill += Time.Delta;
        }

        // With progress at 0.9 and the scene loaded, a bar at 0.9 still moves on to 1 here.
        if (progressBar.Fill >= progress && finishedLoad)
        {
            progressBar.Fill += Time.Delta;

            if (progressBar.Fill >= 1)
            {
                // Stops Update, which would otherwise schedule Complete again on the next frame.
                startLoad = false;
                Delay(bonusTimeWhenLoadCompleted, Complete);
            }
        }
    }

    private void OnSceneLoaded(string sceneName) => finishedLoad = true;

    private void Dress(string sceneTitle, string sceneDescription, string bgName)
    {
        // With no name given, both images stay as they are.
        if (!string.IsNullOrEmpty(bgName))
        {
            var isZombie = bgName.Contains("Zombie");
            bg.Object.SetActive(!isZombie);
            bgZombie.Object.SetActive(isZombie);
            (isZombie ? bgZombie : bg).Sprite = World.Assets.Find<Sprite>(bgName);
        }

        title.Value = sceneTitle;
        titleRoot.SetActive(title.Value.Length > 0);
        description.Value = sceneDescription;
        descriptionRoot.SetActive(description.Value.Length > 0);
    }

    private void Mute(AudioController audio)
    {
        // Read before the switching off below. The |= keeps a flag that an earlier call set, so a
        // second call that finds the audio already off still has it restored.
        isTurnOnSoundWhenLoadCompleted |= audio.isSoundOn;
        isTurnOnBackgroundMusicWhenLoadCompleted |= audio.isBackgroundMusicOn;
        audio.TurnOffSound(isSave: false);
        audio.TurnOffBackgroundMusic(isSave: false);
    }

    private void Complete()
    {
        if (isTurnOnSoundWhenLoadCompleted)
        {
            AudioController.Instance.TurnOnSound();
        }

        if (isTurnOnBackgroundMusicWhenLoadCompleted)
        {
            AudioController.Instance.TurnOnBackgroundMusic();
        }

        Guard.Run(() => onLoadCompleted?.Invoke());
        Object.Destroy();
    }
}
