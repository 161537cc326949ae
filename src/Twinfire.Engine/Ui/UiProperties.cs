using Twinfire.Engine.Animation;

namespace Twinfire.Engine.Ui;

/// <summary>What a clip can drive on a widget, beside its pose.</summary>
public static class UiProperties
{
    public static AnimatedProperty Alpha { get; } =
        AnimatedProperty.Of<Element>(element => element.Alpha, (element, alpha) => element.Alpha = alpha);

    public static AnimatedProperty Fill { get; } =
        AnimatedProperty.Of<Image>(image => image.Fill, (image, fill) => image.Fill = fill);

    /// <summary>Drives the opacity of the target and of everything below it.</summary>
    public static Clip Fade(this Clip clip, string target, params Keyframe[] alphas) =>
        clip.Float(target, Alpha, alphas);
}
