/*
 * Walks a list of components in place, by index, and skips the dead ones and, unless
 * includeInactive is set, those on objects inactive in the hierarchy. The filter runs as the walk
 * reaches a component, so one destroyed earlier in the same loop is passed over.
 */
using System.Collections;

namespace Twinfire.Engine;

/// <summary>The living components of one kind. A <c>foreach</c> over it allocates nothing.</summary>
public readonly struct ComponentQuery<T>(List<Component> candidates, bool includeInactive) : IEnumerable<T>
    where T : Component
{
    public Enumerator GetEnumerator() => new(candidates, includeInactive);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Component> candidates, bool includeInactive) : IEnumerator<T>
    {
        // What is added during the walk is not visited.
        private readonly int count = candidates.Count;
        private int index = -1;

        public readonly T Current => (T)candidates[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The list may shrink during the walk: begun with 5 and cut to 3, the walk ends after
            // index 2 instead of reading past the end.
            while (++index < Math.Min(count, candidates.Count))
            {
                var candidate = candidates[index];
                if (candidate.IsAlive && (includeInactive || candidate.Object.IsActiveInHierarchy))
                {
                    return true;
                }
            }

            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
