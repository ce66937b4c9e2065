using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brasqua.Engine;

/// <summary>Everything from outside that a <see cref="World"/> stands on.</summary>
public sealed record WorldSetup(ContentFolder Content, IFileStore Files, IAudioOutput Audio)
{
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>Null when there is no window; scenes then load without waiting for their art.</summary>
    public ITextureLoader? Textures { get; init; }

    /// <summary>Hears of every exception that the world caught and logged to keep the frame going.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>
    /// Checks what one part of the game hands another, such as a message's payload, and reports a mismatch as a fault.
    /// The test driver sets it; a player's game skips these checks.
    /// </summary>
    public bool Checked { get; init; }

    /// <summary>How a frame's writes reach the disk: behind the game, unless a test wants them step by step.</summary>
    public CommitWriting Writing { get; init; } = CommitWriting.Behind;
}
