namespace Brasqua.Testing;

/// <summary>The circumstances that a test world runs in.</summary>
public sealed partial record TestOptions
{
    /// <summary>One for the whole process, so that content is parsed once.</summary>
    public static readonly ContentFolder ShippedContent = ContentFolder.Locate();

    public ContentFolder Content { get; init; } = ShippedContent;
    public int Seed { get; init; } = 1;

    /// <summary>The calendar at launch, with the time zone's offset.</summary>
    public DateTimeOffset Now { get; init; } = new(2025, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>The language chosen before launch; without one, what the data folder remembers.</summary>
    public string? Language { get; init; }

    /// <summary>A data folder that outlives the world. Without one, it gets a temporary folder of its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Gets between the world and its data folder, to make files fail.</summary>
    public Func<IFileStore, IFileStore> WrapFiles { get; init; } = files => files;

    /// <summary>Makes each scene's art before it opens, as a window does. Without it, art is never waited for.</summary>
    public ITextureLoader? Textures { get; init; }

    /// <summary>Checks what the game's parts hand each other, as every test does; off, the world runs as a player's game.</summary>
    public bool Checked { get; init; } = true;

    /// <summary>A frame's writes land within its step, so that a test sees them, and cuts them, step by step.</summary>
    public CommitWriting Writing { get; init; } = CommitWriting.Inline;

    /// <summary>The world as a player's build runs it, for measuring what the game costs.</summary>
    public static TestOptions AsPlayed => new() { Checked = false };
}
