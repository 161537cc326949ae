namespace Twinfire.Game.Frame;

/// <summary>Keeps an element, pinned to the centre of its canvas, over an object of the world.</summary>
public sealed class AnchorToObject : Component
{
    /// <summary>By default the canvas that it is on.</summary>
    public Canvas? canvas;

    /// <summary>By default the main camera.</summary>
    public Camera? camera;
    public SceneObject? gameObjectToAnchor;
    public Vector3 offerSet;

    protected override void LateUpdate()
    {
        canvas ??= Object.GetInParents<Canvas>();

        if (canvas is not null && gameObjectToAnchor is { IsAlive: true } target)
        {
            Object.Element.AnchoredPosition = canvas.WorldToCanvas(target.Position + offerSet, camera);
        }
    }
}
