namespace Brasqua.Engine;

/// <summary>Shipped content is missing or malformed.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner);
