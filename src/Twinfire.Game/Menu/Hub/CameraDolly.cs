/*
 * Moves the camera by a routine that blends, step by step, from where it stands to the target
 * pose. A new MoveTo drops the journey under way and starts from the point reached.
 */
namespace Twinfire.Game.Menu;

/// <summary>Carries the menu's camera smoothly to a pose.</summary>
public sealed class CameraDolly : Component
{
    public void MoveTo(SceneObject pose, float seconds)
    {
        StopRoutines();
        Run(Travel(pose, seconds));
    }

    private IEnumerable<Wait> Travel(SceneObject pose, float seconds)
    {
        var (position, rotation) = (Object.Position, Object.Rotation);

        for (var share = 0f; share < 1;)
        {
            yield return Wait.NextStep;

            // With 0.5 seconds and steps of 0.1, share grows by 0.2 a step; the cap makes it end
            // at exactly 1, which stops the loop.
            share = MathF.Min(share + Time.Delta / seconds, 1);
            var eased = Ease.Smooth.At(share);

            Object.Position = Vector3.Lerp(position, pose.Position, eased);
            Object.Rotation = Quaternion.Slerp(rotation, pose.Rotation, eased);
        }
    }
}
