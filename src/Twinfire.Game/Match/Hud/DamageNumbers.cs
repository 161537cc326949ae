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

    /// <summary>How long a number floats before it is gone.</summary>
    public const float Seconds = 0.8f;

    public static void Show(SceneObject root, float damage, Color? color = null)
    {
        var number = Extension.AddChild(root, Template);
        var text = number.Require<Text>();
        text.Value = $"-{MathF.Max(1, MathF.Round(damage))}";
        text.Color = color ?? text.Color;

        var side = root.Children.Count % 2 + 1;
        number.Require<Animator>().Play(Clip(side));
        number.DestroyAfter(Seconds);
    }

    /// <summary>The template's clip that floats a number off to one side, 1 or 2.</summary>
    public static string Clip(int side) => $"HealthLostZombie_{side}";
}
