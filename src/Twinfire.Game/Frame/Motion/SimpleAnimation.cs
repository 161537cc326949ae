/*
 * Changes one property of an object a little on each update, as animationType selects. OnStarted
 * puts a scale or an alpha at its first value, and Update then works out the direction and hands
 * over to StepScale or StepAlpha, while a rotation is applied in place. Steps are multiplied by
 * Time.Delta, so speeds are per second.
 */
namespace Twinfire.Game.Frame;

/// <summary>
/// Spins, scales or fades a flat object without a clip. The finish actions run on every step from the end on.
/// </summary>
public sealed class SimpleAnimation : Component
{
    private const float DegreesPerSpeed = 10;

    public AnimationType animationType;
    public RotateDirection rotateDirection;
    public float rotateSpeed;
    public float firstScale;
    public float toScale;
    public float scaleSpeed;
    public Action? scaleFinish;
    public SceneObject? textureGameObject;
    public float fromAlpha;
    public float toAlpha;
    public float alphaSpeed;
    public Action? alphaFinish;

    public enum AnimationType
    {
        Rotate,
        Scale,
        Alpha,
    }

    public enum RotateDirection
    {
        Right,
        Left,
    }

    private SceneObject Faded => textureGameObject ?? Object;

    protected override void OnStarted()
    {
        if (animationType == AnimationType.Scale)
        {
            Object.LocalScale = Object.LocalScale with { X = firstScale, Y = firstScale };
        }
        else if (animationType == AnimationType.Alpha)
        {
            PictureAlpha.Set(Faded, fromAlpha);
        }
    }

    protected override void Update()
    {
        switch (animationType)
        {
            case AnimationType.Rotate:
                var way = rotateDirection == RotateDirection.Left ? 1 : -1;
                // Left turns by a positive angle about Z and Right by a negative one: a
                // rotateSpeed of 9 gives 90 degrees a second.
                Object.Rotate(Vector3.UnitZ * way * rotateSpeed * DegreesPerSpeed * Time.Delta);
                break;
            // Equal scales leave no direction to step in, so nothing happens then and scaleFinish
            // is not called.
            case AnimationType.Scale when firstScale != toScale:
                StepScale(MathF.Sign(toScale - firstScale));
                break;
            case AnimationType.Alpha when PictureAlpha.Of(Faded) is { } alpha:
                StepAlpha(alpha, fromAlpha < toAlpha ? 1 : -1);
                break;
        }
    }

    private void StepScale(int way)
    {
        // Multiplying by the direction lets one test serve both ways: shrinking from 2 to 1, it
        // gives -1 * (1 - 2) = 1, so there is still some way to go.
        if (way * (toScale - Object.LocalScale.X) > 0)
        {
            Object.LocalScale += new Vector3(1, 1, 0) * way * scaleSpeed * Time.Delta;
        }
        else
        {
            scaleFinish?.Invoke();
        }
    }

    private void StepAlpha(float alpha, int way)
    {
        alpha += way * alphaSpeed * Time.Delta;
        PictureAlpha.Set(Faded, Math.Clamp(alpha, 0, 1));

        if (way * (toAlpha - alpha) <= 0)
        {
            alphaFinish?.Invoke();
        }
    }
}
