/*
 * Signs the player in with an Apple account, either on request or from what an earlier sign-in
 * stored. Both ways end in SignInWithStoredAppleCredential, which reads the token, code and nonce
 * back from the credential store, so a fresh credential must be stored before that call. The
 * stored user id decides whether there is anything to restore, and a revoked or refused
 * authorisation deletes that key alone.
 */
using Brasqua.Game.Platform;
using System.Security.Cryptography;
using System.Text;

namespace Brasqua.Game.Core;

public sealed partial class DatabaseController
{
    public const string APPLE_USER_ID = "apple_user_id";
    public const string APPLE_TOKEN = "apple_token";
    public const string APPLE_AUTH_CODE = "apple_auth_code";
    public const string APPLE_RAW_NONCE = "apple_raw_nonce";

    private const string NONCE_ALPHABET = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    /// <summary>
    /// The alphabet has 64 characters, 6 bits each, so 32 of them carry 192 random bits.
    /// </summary>
    private const int NONCE_LENGTH = 32;

    /// <summary>Does nothing on a platform without such accounts.</summary>
    public void SignInWithApple()
    {
        if (Services.Find<IAppleSignIn>() is not { } apple)
            return;

        BeginSignIn();
        ShowLoadingOverlay();
        var rawNonce = RandomNumberGenerator.GetString(NONCE_ALPHABET, NONCE_LENGTH);
        // The request carries only the nonce's SHA-256 hash, in hex. The raw nonce goes to the
        // cloud sign-in, where the two can be matched.
        apple.RequestCredential(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce))), credential =>
        {
            if (credential == null)
            {
                // Without a credential the stored keys are left as they were, and the sign-in ends
                // with the local save's LoadData.
                EndSignIn(Local.LoadData);
                return;
            }

            Credentials.Set(APPLE_USER_ID, credential.UserId);
            Credentials.Set(APPLE_RAW_NONCE, rawNonce);
            Credentials.Set(APPLE_TOKEN, credential.IdentityToken);
            Credentials.Set(APPLE_AUTH_CODE, credential.AuthorisationCode);
            Account.LoginType = LoginType.Guest;
            SignInWithStoredAppleCredential(credential.UserId);
        });
    }

    private void RestoreAppleSignIn()
    {
        if (Services.Find<IAppleSignIn>() is not { } apple)
            return;

        // Subscribed before the check for a stored id, so that a revocation is also heard for an
        // account that signs in later in the run.
        apple.CredentialRevoked += text =>
        {
            Log.Info($"Received revoked callback {text}");
            Credentials.Delete(APPLE_USER_ID);
        };
        if (Credentials.Get(APPLE_USER_ID) is not { } userId)
            return;

        apple.CheckAuthorised(userId, isAuthorised =>
        {
            if (isAuthorised)
                Run(SignInOnceStarted(userId));
            else
                Credentials.Delete(APPLE_USER_ID);
        });
    }

    // A sign-in ends in a change of scene, which must not overtake the change to the login scene.
    private Routine SignInOnceStarted(string userId)
    {
        var scenes = SceneController.instance;
        yield return Wait.Until(() => scenes.IsLoginLoaded && !scenes.IsChangingScene);
        BeginSignIn();
        SignInWithStoredAppleCredential(userId);
    }

    private void SignInWithStoredAppleCredential(string userId)
    {
        var credential = new AppleCredential
        {
            UserId = userId,
            IdentityToken = Credentials.Get(APPLE_TOKEN) ?? "",
            AuthorisationCode = Credentials.Get(APPLE_AUTH_CODE) ?? "",
        };
        SignIn(cloud => cloud.SignInWithApple(credential, Credentials.Get(APPLE_RAW_NONCE) ?? ""), socialToken: "");
    }
}
