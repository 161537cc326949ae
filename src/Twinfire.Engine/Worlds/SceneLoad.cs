namespace Twinfire.Engine;

/// <summary>A scene switch under way, for a loading screen to poll.</summary>
public sealed class SceneLoad(string sceneName, Scene scene)
{
    private const float ProgressWhilePreparing = 0.6f;

    public string SceneName => sceneName;

    public bool IsDone { get; internal set; }

    /// <summary>A later request took this one's place: it will never be done.</summary>
    public bool IsAbandoned { get; internal set; }

    public float Progress => IsDone ? 1 : ProgressWhilePreparing;

    internal Scene Scene => scene;

    internal bool IsPrepared { get; set; }
}
