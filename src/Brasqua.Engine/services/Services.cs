/*
 * Looks in the current world's registry at each call; Get throws where Find returns null.
 */
namespace Brasqua.Engine;

/// <summary>The current world's <see cref="ServiceRegistry"/>.</summary>
public static class Services
{
    public static T Get<T>() where T : class => World.Current.Services.Get<T>();

    public static T? Find<T>() where T : class => World.Current.Services.Find<T>();
}
