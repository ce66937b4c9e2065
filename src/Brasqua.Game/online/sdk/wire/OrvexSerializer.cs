/*
 * Decodes a reply with the formatter that the resolver picks for its type. An exception from
 * picking or decoding is logged and becomes null, so callers must check for null.
 */
namespace Brasqua.Game.Online;

public static class OrvexSerializer
{
    /// <summary>Null for a body that cannot be read.</summary>
    public static T? Deserialize<T>(byte[]? bytes, ResponseResolver resolver)
        where T : class
    {
        try
        {
            return resolver.GetFormatter<T>().Deserialize(bytes);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to OrvexSerializer Deserialize {typeof(T).FullName} error: ${error.Message}");
            return null;
        }
    }
}
