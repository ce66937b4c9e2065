namespace Brasqua.Testing;

/// <summary>The game did not let the test do what a player should be able to.</summary>
public sealed class DriverException(string message, Exception? inner = null) : Exception(message, inner);
