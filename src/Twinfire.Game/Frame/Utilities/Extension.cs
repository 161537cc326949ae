using System.Text.Json;

namespace Twinfire.Game.Frame;

/// <summary>
/// Everyday helpers. The component hosts pools and ownerless delays, which end with its scene: every scene gets its
/// own on first use.
/// </summary>
public sealed partial class Extension : Component
{
    private static readonly WorldLocal<Extension?> Held = new();

    public static Extension Instance => Held.Value is { IsAlive: true } held
        ? held
        : Held.Value = World.Current.Spawn(new SceneObject(nameof(Extension))).Add<Extension>();

    public static string SerializeObject(object value) => JsonSerializer.Serialize(value, JsonRecords.Options);

    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its field.</exception>
    public static T DeserializeObject<T>(string value) =>
        JsonSerializer.Deserialize<T>(value, JsonRecords.Options) ?? throw new JsonException("The document is null.");

    /// <summary>Runs an action later, unless its host is destroyed or deactivated first.</summary>
    public static void WaitAndDo(float time, Action? onComplete, Component? host = null, bool ignoreTimeScale = false)
    {
        if (onComplete is not null)
        {
            (host ?? Instance).Delay(time, onComplete, ignoreTimeScale);
        }
    }

    /// <summary>Searches a parent's tree, inactive objects included, or without a parent the whole scene.</summary>
    public static SceneObject? GetChildByName(SceneObject? parent, string childName, bool includeInactive = false) =>
        parent is null ? World.Current.Find(childName, includeInactive) : parent.Find(childName);

    /// <summary>
    /// Makes a copy of a template, unturned, at its parent's origin or at the place of another object.
    /// </summary>
    public static SceneObject AddChild(
        SceneObject? parent, Template child, float scale = -1, SceneObject? position = null)
    {
        var copy = Build(child, scale);
        copy.LocalRotation = Quaternion.Identity;
        copy.LocalPosition = position is null ? Vector3.Zero : parent?.ToLocal(position.Position) ?? position.Position;

        return World.Current.Spawn(copy, parent);
    }

    public static SceneObject AddChild(
        SceneObject? parent, string child, float scale = -1, SceneObject? position = null) =>
        AddChild(parent, Template.Named(child), scale, position);

    public static void ClearAllChilds(SceneObject go) => go.DestroyChildren();

    public static void RemoveAllChild(SceneObject parent) => parent.DestroyChildren();

    private static SceneObject Build(Template template, float scale) =>
        scale == -1 ? template.Build() : template.Build().Scaled(scale);
}
