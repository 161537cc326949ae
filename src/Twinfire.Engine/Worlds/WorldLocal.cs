using System.Runtime.CompilerServices;

namespace Twinfire.Engine;

/// <summary>
/// A static variable of which every world has its own copy:
/// <c>public static ref Status status => ref CurrentStatus.Value;</c>
/// A component that it holds is let go, and the variable set to null, once a change of scene has destroyed it.
/// </summary>
public sealed class WorldLocal<T>(Func<T> initial)
{
    private readonly int slot = WorldLocalSlots.Take();

    public WorldLocal()
        : this(static () => default!)
    {
    }

    public ref T Value
    {
        get
        {
            var locals = World.Current.Locals;
            while (locals.Count <= slot)
            {
                locals.Add(null);
            }

            locals[slot] ??= new StrongBox<T>(initial());

            return ref ((StrongBox<T>)locals[slot]!).Value!;
        }
    }
}

internal static class WorldLocalSlots
{
    private static int taken;

    public static int Take() => Interlocked.Increment(ref taken) - 1;
}

internal static class WorldLocals
{
    /// <summary>A cache of the last scene's controller would otherwise keep that whole scene alive.</summary>
    public static void ForgetDestroyedComponents(List<object?> locals)
    {
        foreach (var box in locals)
        {
            if (box is IStrongBox { Value: Component { IsAlive: false } } held)
            {
                held.Value = null;
            }
        }
    }
}
