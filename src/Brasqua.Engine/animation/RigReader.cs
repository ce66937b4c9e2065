/*
 * Turns a JSON entry into a RigDefinition. Load goes through the content folder's cache to Read,
 * which first merges the entry with those it extends and only then makes a reader for the result.
 * That reader turns parts and clips into records that refer to each other by index. Both add to
 * one shared list of sprite names as they meet them, and that list goes into the definition with
 * them.
 */
using System.Text.Json;

namespace Brasqua.Engine;

/// <summary>Reads the files of content/rigs, whose format docs/art.md describes.</summary>
public sealed class RigReader
{
    private readonly Entry rig;
    /// <summary>
    /// A name's position here is the index that parts and tracks store, so names may only be
    /// appended.
    /// </summary>
    private readonly List<string> sprites = [];

    private RigReader(Entry rig) => this.rig = rig;

    /// <summary>The rig "file/name".</summary>
    public static RigDefinition Load(ContentFolder content, string name) => content.Cached(name, Read);

    /// <summary>The names of all rigs that can be played.</summary>
    public static IEnumerable<string> NamesIn(ContentFolder content) =>
        from path in content.List("rigs", "*.json")
        from entry in FileAt(content, path)
        where !entry.Value.Abstract
        select $"{path["rigs/".Length..^".json".Length]}/{entry.Key}";

    private static Dictionary<string, Entry> FileAt(ContentFolder content, string path) =>
        content.Cached(path, ContentJson.Read<Dictionary<string, Entry>>);

    private static RigDefinition Read(ContentFolder content, string name)
    {
        try
        {
            var rig = Flatten(content, name);
            var reader = new RigReader(rig);
            // ToList and ToDictionary read everything at once, so the list of sprites is complete
            // before the definition gets it.
            var parts = rig.Parts.Select(reader.ReadPart).ToList();
            var clips = rig.Clips.Keys.ToDictionary(clip => clip, reader.ReadClip);
            return new(content, name, rig.Skins ?? [""], reader.sprites, parts, clips);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            throw new ContentException($"The rig {name} is malformed: {exception.Message}", exception);
        }
    }

    /// <summary>The rig with everything that it takes over from those it extends.</summary>
    private static Entry Flatten(ContentFolder content, string name)
    {
        // The last slash parts file from entry: "town/cook/idle" is the entry "idle" in
        // rigs/town/cook.json.
        var split = Math.Max(0, name.LastIndexOf('/'));
        var own = FileAt(content, $"rigs/{name[..split]}.json").GetValueOrDefault(name[(split + 1)..])
            ?? throw new ContentException($"There is no rig '{name}'.");
        if (own.Extends is null)
            return own;

        // A name without a slash is looked up in the same file. The basis comes back already
        // merged, so chains of any depth work.
        var basis = Flatten(content, own.Extends.Contains('/') ? own.Extends : $"{name[..split]}/{own.Extends}");
        // A part that is redefined keeps its place in the basis but is replaced whole, so fields
        // left out fall back to their defaults, not to the basis. New parts follow at the end:
        // body and arm, extended by arm and hat, give body, arm, hat.
        return new()
        {
            Sheet = own.Sheet ?? basis.Sheet,
            Skins = own.Skins ?? basis.Skins,
            With = Overlay(basis.With, own.With),
            Clips = Overlay(basis.Clips, own.Clips),
            Parts = [.. basis.Parts.Select(part => own.Parts.Find(p => p.Name == part.Name) ?? part).UnionBy(own.Parts, p => p.Name)],
        };
    }

    /// <summary>
    /// UnionBy keeps the first pair of a key, so own must come first to win.
    /// </summary>
    private static Dictionary<string, T> Overlay<T>(Dictionary<string, T> basis, Dictionary<string, T> own) =>
        own.UnionBy(basis, pair => pair.Key).ToDictionary();

    private RigPart ReadPart(PartEntry part) => new(
        part.Name,
        part.Parent is null ? -1 : IndexOf(part.Parent),
        SpriteIndex(part.Sprite),
        new(part.At, new(part.Scale * part.ScaleX, part.Scale * part.ScaleY), part.Rotation, part.Opacity));

    private Clip ReadClip(string name)
    {
        var clip = rig.Clips[name];
        // A string makes the clip an alias: the clip it names is read again and given this name.
        // An unknown one throws KeyNotFoundException, which Read reports as malformed.
        if (clip.ValueKind == JsonValueKind.String)
            return ReadClip(clip.GetString()!) with { Name = name };

        var tracks = clip.EnumerateObject().Where(p => p.Name is not ("length" or "loop")).Select(ReadTrack).ToArray();
        // Without a length the clip lasts until its latest key: tracks that end at 0.5 and 1.2
        // give 1.2, and no tracks give 0.
        var length = clip.TryGetProperty("length", out var given)
            ? given.GetSingle()
            : tracks.Select(track => track.Keys[^1].Time).DefaultIfEmpty().Max();
        return new(name, length, clip.TryGetProperty("loop", out var loop) && loop.GetBoolean(), tracks);
    }

    private Track ReadTrack(JsonProperty track)
    {
        if (track.Name.Split('.') is not [var part, var channelName])
            throw new ArgumentException($"'{track.Name}' is not of the form part.channel.");

        var channel = Enum.Parse<Channel>(channelName, ignoreCase: true);
        // A bare value becomes a single key at time 0, which Track.At returns for the whole clip.
        Track.Key[] keys = track.Value.ValueKind == JsonValueKind.Array
            ? [.. track.Value.EnumerateArray().Select(key => ReadKey(channel, key[0].GetSingle(), key[1], EaseOf(key)))]
            : [ReadKey(channel, 0, track.Value, Ease.Step)];

        // A rig without parts is for an animator, which finds its parts among its node's children.
        return new(part, rig.Parts.Count == 0 ? -1 : IndexOf(part), channel, keys);

        static Ease EaseOf(JsonElement key) =>
            key.GetArrayLength() > 2 ? Enum.Parse<Ease>(key[2].GetString()!, ignoreCase: true) : Ease.SineInOut;
    }

    /// <summary>
    /// Blending two sprite indices could name an unrelated sprite, so these keys take Ease.Step
    /// whatever ease is written.
    /// </summary>
    private Track.Key ReadKey(Channel channel, float time, JsonElement value, Ease ease) => channel == Channel.Sprite
        ? new(time, SpriteIndex(value.GetString()), Ease.Step)
        : new(time, value.GetSingle(), ease);

    private int IndexOf(string part) => rig.Parts.FindIndex(p => p.Name == part) is >= 0 and var index
        ? index
        : throw new ArgumentException($"It has no part '{part}'.");

    /// <summary>
    /// Returns -1 for no sprite. A null in With erases its placeholder, so "{hat}?" can shrink to
    /// "?", which also counts as none.
    /// </summary>
    private int SpriteIndex(string? written)
    {
        if (written is null || FillIn(written) is not { Length: > 0 } sprite || sprite == "?")
            return -1;

        // With the sheet "cook", "arm" becomes "cook/arm". Names used twice share one index.
        sprite = sprite.Contains('/') ? sprite : $"{FillIn(rig.Sheet ?? "")}/{sprite}";
        if (!sprites.Contains(sprite))
            sprites.Add(sprite);
        return sprites.IndexOf(sprite);
    }

    /// <summary>
    /// Placeholders that With lacks stay in the text; {skin} is filled later, by
    /// RigDefinition.SpritesOf.
    /// </summary>
    private string FillIn(string text) => rig.With.Aggregate(text, (result, pair) => result.Replace($"{{{pair.Key}}}", pair.Value));

    private sealed record Entry
    {
        public string? Extends { get; init; }
        public bool Abstract { get; init; }
        public string? Sheet { get; init; }
        /// <summary>
        /// Null means not given, which lets Flatten take the basis's skins.
        /// </summary>
        public string[]? Skins { get; init; }
        public Dictionary<string, string?> With { get; init; } = [];
        public List<PartEntry> Parts { get; init; } = [];
        public Dictionary<string, JsonElement> Clips { get; init; } = [];
    }

    private sealed record PartEntry(
        string Name, string? Parent = null, string? Sprite = null, Vector2 At = default,
        float Scale = 1, float ScaleX = 1, float ScaleY = 1, float Rotation = 0, float Opacity = 1);
}
