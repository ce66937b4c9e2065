namespace Brasqua.Engine;

/// <summary>
/// A stored file is larger than any that the game writes of its kind. It was not read, and counts as damaged.
/// </summary>
public sealed class FileTooLargeException(string path, long bytes, long mostBytes)
    : IOException($"{path} holds {bytes} bytes, more than the {mostBytes} that such a file may have.");
