namespace Brasqua.Game.Platform;

/// <summary>Turns an account's credential into a cloud user. The tasks end on a worker thread.</summary>
public interface ICloudAuth
{
    /// <summary>The user of the last sign-in that succeeded.</summary>
    CloudUser? CurrentUser { get; }

    Task<CloudUser> SignInWithSocialToken(string accessToken);

    Task<CloudUser> SignInWithApple(AppleCredential credential, string rawNonce);
}
