namespace Brasqua.Engine;

/// <summary>The interfaces to the outside that a world was given. It disposes those that can be.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Registers a service under <typeparamref name="T"/>, in place of an earlier one.</summary>
    public T Add<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been registered.");

    public void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
        services.Clear();
    }
}
