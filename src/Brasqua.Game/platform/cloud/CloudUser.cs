/*
 * Pairs a cloud id with a display name; FolderCloud derives the id from the name.
 */
namespace Brasqua.Game.Platform;

public sealed record CloudUser(string UserId, string DisplayName);
