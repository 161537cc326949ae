namespace Twinfire.Engine;

/// <summary>A recipe for a scene.</summary>
/// <param name="Build">Makes the scene's top objects.</param>
/// <param name="Prepare">
/// Warms heavy assets, such as a map's meshes, on another thread behind a loading screen. It has no world, and
/// <paramref name="Build"/> must work without it.
/// </param>
public sealed record Scene(Func<IEnumerable<SceneObject>> Build, Action? Prepare = null);
