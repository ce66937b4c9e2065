namespace Brasqua.Engine;

/// <summary>Sprites and rigs by name. An unknown name is a <see cref="ContentException"/>.</summary>
public static class Art
{
    /// <summary>The sprite "sheet/id".</summary>
    public static Sprite Sprite(string name) => TrySprite(name) ?? throw new ContentException($"There is no sprite '{name}'.");

    public static Sprite? TrySprite(string name) => SpriteSheet.Find(Content.Folder, name);

    /// <summary>Every sprite of a sheet.</summary>
    public static IEnumerable<Sprite> Sheet(string name) => SpriteSheet.Load(Content.Folder, name).Sprites.Values;

    /// <summary>The rig "file/name".</summary>
    public static RigDefinition Rig(string name) => RigReader.Load(Content.Folder, name);
}
