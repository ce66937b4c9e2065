namespace Brasqua.LocalBackend;

/// <param name="Country">"code|name"</param>
internal sealed record Standing(string Id, string Name, string Avatar, string Country, long Score, bool IsPlayer);
