/*
 * Writes the layers' mixed values to the objects that the channels drive. Each channel's binding
 * keeps its target and the rest value to which it returns after release.
 */
namespace Twinfire.Engine.Animation;

public sealed partial class Animator
{
    private readonly Binding[] bindings;
    private bool needsTargets;

    private void ShowPose()
    {
        // Targets are looked up only after a state has started, so a missing one is not searched
        // for at every step.
        var mayLookUp = needsTargets;
        needsTargets = false;

        for (var channel = 0; channel < bindings.Length; channel++)
        {
            ref var binding = ref bindings[channel];
            var isDriven = IsDriven(channel);

            if (isDriven && mayLookUp && binding.Target is not { IsAlive: true })
            {
                binding = new Binding { Target = Clip.Locate(Object, set.Channels[channel].Target) };
            }

            // IsHeld still holds the previous pass's answer, which gives a channel just released
            // one last write of its rest value.
            if (binding.Target is { IsAlive: true } && (isDriven || binding.IsHeld))
            {
                Show(channel, binding.Target, isDriven);
            }
        }
    }

    private void Show(int channel, SceneObject target, bool isDriven)
    {
        ref var binding = ref bindings[channel];
        var property = set.Channels[channel].Property;

        // Read before the first write; later the target would return the animated value instead.
        if (!binding.IsHeld)
        {
            binding.Rest = property.Read(target);
        }

        binding.IsHeld = isDriven;

        var value = binding.Rest;
        foreach (var layer in layers)
        {
            value = layer.Mix(channel, property, binding.Rest, value);
        }

        // On release, Active stays as last written.
        if (isDriven || property != AnimatedProperty.Active)
        {
            property.Write(target, value);
        }
    }

    private bool IsDriven(int channel)
    {
        foreach (var layer in layers)
        {
            if (layer.Drives(channel))
            {
                return true;
            }
        }

        return false;
    }

    private struct Binding
    {
        public SceneObject? Target;
        public Vector4 Rest;
        public bool IsHeld;
    }
}
