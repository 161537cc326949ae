namespace Twinfire.Game.Match;

/// <summary>
/// The number that floats off whatever was hurt, on the HUD: what the player dealt to it, or took. Each root sends
/// its numbers off to either side in turn, so that a burst of hits stays readable.
/// </summary>
public static class DamageNumbers
{
    /// <summary>The template of one number, with a clip for each side.</summary>
    public const string Template = "HealthLost";

    /// <summary>An empty place to float numbers from, for whatever has none of its own.</summary>
    public const string RootTemplate = "HealthLostRoot";

    private const float Seconds = 0.8f;
    private const string ClipPrefix = "HealthLostZombie_";

    public static void Show(SceneObject root, float damage, Color? color = null)
    {
        var number = Extension.AddChild(root, Template);
        var text = number.Require<Text>();
        text.Value = $"-{MathF.Max(1, MathF.Round(damage))}";
        text.Color = color ?? text.Color;

        var side = root.Children.Count % 2 + 1;
        number.Require<Animator>().Play($"{ClipPrefix}{side}");
        number.DestroyAfter(Seconds);
    }
}
