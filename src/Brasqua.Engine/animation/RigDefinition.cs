using System.Collections.Concurrent;

namespace Brasqua.Engine;

/// <summary>A rig as its file describes it (docs/art.md), shared by everything that plays it.</summary>
public sealed class RigDefinition(
    ContentFolder content,
    string name,
    IReadOnlyList<string> skins,
    IReadOnlyList<string> spriteNames,
    IReadOnlyList<RigPart> parts,
    IReadOnlyDictionary<string, Clip> clips)
{
    private readonly ConcurrentDictionary<string, Sprite?[]> wardrobe = new();

    public string Name => name;

    /// <summary>Never empty: a rig without skins has the one named "".</summary>
    public IReadOnlyList<string> Skins => skins;

    public IReadOnlyList<RigPart> Parts => parts;
    public IReadOnlyDictionary<string, Clip> Clips => clips;

    /// <summary>The rig's sprites in a skin, by the indices that parts and tracks use.</summary>
    public IReadOnlyList<Sprite?> SpritesOf(string skin) => skins.Contains(skin)
        ? wardrobe.GetOrAdd(skin, worn => [.. spriteNames.Select(sprite => Resolve(sprite.Replace("{skin}", worn)))])
        : throw new ContentException($"The rig {name} has no skin '{skin}'.");

    private Sprite? Resolve(string sprite) => sprite.EndsWith('?')
        ? SpriteSheet.Find(content, sprite[..^1])
        : SpriteSheet.Find(content, sprite) ?? throw new ContentException($"The rig {name} needs the sprite '{sprite}'.");
}
