namespace Twinfire.Game.Match;

/// <summary>The controller of a play scene, whatever its kind, as characters, items and dialogs see it.</summary>
public interface IMatch
{
    private static readonly WorldLocal<IMatch?> Held = new();

    /// <summary>Null outside a play scene.</summary>
    static IMatch? Current => Held.Value is { IsAlive: true } held ? held : Held.Value = PlayScene.Find<IMatch>();

    bool IsAlive { get; }

    /// <summary>The local player's character, once there is one.</summary>
    CharacterControllerInMatch? characterController { get; }

    IReadOnlyList<CharacterControllerInMatch> Characters { get; }

    /// <summary>Where characters and items appear, and where bots wander.</summary>
    List<Vector3> listSpawnPoint { get; }

    /// <summary>Rockets fly at its height.</summary>
    Vector3 overHeadPosition { get; }

    int RespawnSeconds { get; }

    CharacterControllerInMatch? GetPlayerById(string characterID);
}
