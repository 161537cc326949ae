namespace Twinfire.Engine;

/// <summary>A world's links to the outside, by type. They are disposed with the world, the last added first.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly OrderedDictionary<Type, object> services = [];

    public T Add<T>(T service)
        where T : class
    {
        services.Add(typeof(T), service);

        return service;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Reverse())
        {
            service.Dispose();
        }

        services.Clear();
    }
}
