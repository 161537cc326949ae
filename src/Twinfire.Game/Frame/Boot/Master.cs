using static Twinfire.Catalogs.GameInfoCatalog;

namespace Twinfire.Game.Frame;

/// <summary>The boot object. It stands in the first scene and lives until a re-login or a logout.</summary>
public sealed partial class Master : Singleton<Master>
{
    private static readonly WorldLocal<GameMode> Mode = new(() => GameMode.Zombie);

    /// <summary>Completes purchases without the store. Never set in a shipped scene.</summary>
    public bool isTesting;

    public GameInfo gameInfo = new();

    public enum GameMode
    {
        Classic,
        Training,
        Zombie,
    }

    public enum Platform
    {
        Android,
        iOS,
    }

    /// <summary>The kind of play scene that is current or about to load.</summary>
    public static ref GameMode currentGameMode => ref Mode.Value;

    /// <summary>Which of a title document's per-platform entries this client reads.</summary>
    public static Platform platform => Platform.Android;

    public bool HasStorePage => !string.IsNullOrWhiteSpace(gameInfo.linkGooglePlay);

    /// <summary>Returns to the sign-in scene, which brings a new boot object.</summary>
    public void ReLogin(bool isReconnect = true)
    {
        UILoginController.isReconnect = isReconnect;
        World.Scenes.Load(SceneNames.Login);
        Object.Destroy();
    }

    public void GoToGameOnStore() => ServerLinks.Open(gameInfo.linkGooglePlay);

    public void GoToDeveloperStore() => ServerLinks.Open(gameInfo.linkGooglePlayDeveloperStore);

    protected override void OnCreated()
    {
        Object.SurvivesSceneChanges = true;

        if (World.Find<Master>() != this)
        {
            Object.Destroy();
        }
    }
}
