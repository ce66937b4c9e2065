/*
 * Forwards settings calls to the current world's store, which answers from memory and reaches the
 * disk only when flushed.
 */
namespace Brasqua.Engine;

/// <summary>The current world's <see cref="KeyValueStore"/>.</summary>
public static class Prefs
{
    private static KeyValueStore Store => World.Current.Prefs;

    public static bool Has(string key) => Store.Has(key);

    /// <summary>
    /// Setting replaces the key's whole entry: after SetFloat("a", 2), GetInt("a", 5) gives 5.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>
    /// Deleting a missing key leaves nothing new to write.
    /// </summary>
    public static void Delete(string key) => Store.Delete(key);
}
