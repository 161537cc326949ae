using System.Collections.Concurrent;
using System.Reflection;

namespace Twinfire.Engine;

/// <summary>The per-step methods that a kind of component fills in.</summary>
[Flags]
internal enum StepMethods
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
}

// Most kinds leave both methods empty, and a scene runs thousands of components, so the empty ones are not called.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, StepMethods> StepMethodsByKind = new();

    protected Component() => StepMethods = StepMethodsByKind.GetOrAdd(GetType(), static kind =>
        (Fills(kind, nameof(Update)) ? StepMethods.Update : StepMethods.None)
        | (Fills(kind, nameof(LateUpdate)) ? StepMethods.LateUpdate : StepMethods.None));

    internal StepMethods StepMethods { get; }

    private static bool Fills(Type kind, string method) =>
        kind.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
}
