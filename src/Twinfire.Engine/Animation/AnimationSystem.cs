/*
 * Moves each enabled animator on once a step, by its speed times either the fixed step length or
 * the world clock's delta, depending on UsesRealTime.
 */
namespace Twinfire.Engine.Animation;

internal sealed class AnimationSystem : WorldSystem
{
    public override StepPhase Phase => StepPhase.Animation;

    protected internal override void Step()
    {
        foreach (var animator in World.All<Animator>())
        {
            if (animator.IsEnabled)
            {
                Guard.Run(animator, Advance);
            }
        }
    }

    private static void Advance(Animator animator) =>
        animator.Advance(animator.Speed * (animator.UsesRealTime ? World.StepLength : animator.World.Clock.Delta));
}
