namespace Twinfire.Game.Frame;

/// <summary>Removes its object a second after any scene has loaded.</summary>
public sealed class PreLoadController : Component
{
    protected override void OnEnabled() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => World.Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string sceneName) => Delay(1, Object.Destroy);
}
