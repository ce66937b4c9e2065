namespace Brasqua.Engine;

/// <summary>The one live component of a class in the current world; what a manager's static <c>instance</c> asks.</summary>
public static class Singleton
{
    /// <summary>Null before one has been claimed and once it has been destroyed.</summary>
    public static T? Find<T>() where T : Component =>
        World.Current.Singletons.Get<T>() is { IsDestroyed: false } live ? (T)live : null;

    /// <summary>For managers that are there from launch to quit.</summary>
    public static T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"There is no live {typeof(T).Name}.");

    /// <summary>Makes the component the instance unless another one is; false tells it that it is a later copy.</summary>
    public static bool Claim<T>(T component) where T : Component
    {
        if (Find<T>() is { } live)
            return live == component;
        World.Current.Singletons.Set<T>(component);
        return true;
    }
}
