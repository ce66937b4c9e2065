using Brasqua.Game.Core;
using System.Text.Json;

namespace Brasqua.Game.Online;

public static class JsonHelper
{
    /// <exception cref="JsonException">The text is no array. That must never pass for an empty one.</exception>
    public static T[] ArrayFromJson<T>(string? text) => Json.Parse<T[]>(text ?? "");

    public static string ArrayToJsonString<T>(T[] array) => Json.Write(new Wrapper<T> { Items = array });

    public sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
