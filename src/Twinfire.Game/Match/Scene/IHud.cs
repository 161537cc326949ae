namespace Twinfire.Game.Match;

/// <summary>The HUD of a play scene, whatever its kind, as characters and items see it.</summary>
public interface IHud
{
    private static readonly WorldLocal<IHud?> Held = new();

    /// <summary>Null outside a play scene.</summary>
    static IHud? Current => Held.Value is { IsAlive: true } held ? held : Held.Value = PlayScene.Find<IHud>();

    bool IsAlive { get; }

    HudObjects Widgets { get; }

    /// <summary>Makes an element for its owner to keep over an object.</summary>
    SceneObject AddUIGameplayElement(Template ui, SceneObject objectToFollow);

    void RemoveUIGameplayElement(SceneObject uiGameplayElement);

    /// <summary>Repaints all that depends on who is in the match.</summary>
    void OnPlayerEntered();

    void ShowRespawning(bool isShow);

    void ShowTextAlert(string text);
}
