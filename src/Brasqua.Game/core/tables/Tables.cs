using System.Text.Json;

namespace Brasqua.Game.Core;

/// <summary>The tables shipped under content/tables, by name.</summary>
public static class Tables
{
    public const string Root = "tables";

    /// <summary>Some tables are asked for every frame, which must not cost a new path each time.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> Paths = new();

    public static string PathOf(string name) => Paths.GetOrAdd(name, static name => $"{Root}/{name}.json");

    public static string? Text(string name) => Content.Folder.TryReadText(PathOf(name));

    /// <summary>Parsed once and shared by every world: never change what this returns.</summary>
    public static T Load<T>(string name)
        where T : class => Content.Folder.Cached(PathOf(name), Parse<T>);

    internal static T Parse<T>(ContentFolder content, string path)
    {
        try
        {
            return Json.Parse<T>(content.ReadText(path));
        }
        catch (JsonException error)
        {
            throw new ContentException($"content/{path}: {error.Message}", error)
            {
                File = $"content/{path}",
                Line = error.LineNumber + 1,
            };
        }
    }
}
