/*
 * Pairs an account's id with the name to show for it.
 */
namespace Brasqua.Game.Platform;

public sealed record SocialProfile(string Id, string Name);
