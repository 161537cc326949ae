namespace Twinfire.Engine;

/// <summary>A recipe for a tree of scene objects.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>The current world's template of that name, which must exist.</summary>
    public static Template Named(string name) => World.Current.Assets.Require<Template>(name);

    /// <summary>A fresh tree that bears the template's name and is in no world yet.</summary>
    public SceneObject Build() => build().Named(name);
}
