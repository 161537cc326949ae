namespace Twinfire.Game.Frame;

/// <summary>Colours the image on its object from top to bottom while it is enabled.</summary>
public sealed class GradientStyle : Component
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    protected override void OnEnabled() => Object.Require<Image>().Gradient = (topColor, bottomColor);

    protected override void OnDisabled() => Object.Get<Image>()?.Gradient = null;
}
