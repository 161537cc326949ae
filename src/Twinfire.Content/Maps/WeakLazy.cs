namespace Twinfire.Content.Maps;

/// <summary>
/// Like <see cref="Lazy{T}"/>, but what it makes is kept only while something else holds it, and made again when it
/// is next asked for after that. For what is large, seldom needed, and always made the same.
/// </summary>
internal sealed class WeakLazy<T>(Func<T> make)
    where T : class
{
    private readonly WeakReference<T?> made = new(null);
    private readonly Lock making = new();

    /// <summary>Any thread may ask; a second one waits for what the first is making.</summary>
    public T Value
    {
        get
        {
            lock (making)
            {
                if (!made.TryGetTarget(out var value))
                {
                    value = make();
                    made.SetTarget(value);
                }

                return value;
            }
        }
    }
}
