namespace Brasqua.Game.Platform;

// Not a record, whose ToString would spell the secrets out.
public sealed class AppleCredential
{
    public required string UserId { get; init; }
    public required string IdentityToken { get; init; }
    public required string AuthorisationCode { get; init; }
}
