namespace Brasqua.Game.Platform;

/// <summary>The platform's own account, which only some platforms offer. Answers arrive on the main thread.</summary>
public interface IAppleSignIn
{
    event Action<string> CredentialRevoked;

    /// <summary>Asks for the account and its e-mail address. Answers with null on an error.</summary>
    void RequestCredential(string hashedNonce, Action<AppleCredential?> onAnswer);

    /// <summary>Answers false for a credential that is revoked or unknown, and not at all on an error.</summary>
    void CheckAuthorised(string userId, Action<bool> onAnswer);
}
