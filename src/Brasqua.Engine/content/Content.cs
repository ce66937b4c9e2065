namespace Brasqua.Engine;

/// <summary>The current world's <see cref="ContentFolder"/>.</summary>
public static class Content
{
    public static ContentFolder Folder => World.Current.Content;

    public static string ReadText(string path) => Folder.ReadText(path);

    public static string? TryReadText(string path) => Folder.TryReadText(path);

    /// <summary>A JSON file as a record that every world shares, read by the rules of <see cref="ContentJson"/>.</summary>
    public static T Load<T>(string path) where T : class => Folder.Cached(path, ContentJson.Read<T>);
}
