/*
 * Stands in for a social network with one configured name and picture file, and calls each
 * callback before the method returns. LogIn answers with the prefix and the name; FolderCloud
 * strips the prefix and derives the same id that GetProfile reports.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brasqua.Game.Platform;

/// <summary>The account named in the settings. It guards nothing, so its token merely names it.</summary>
public sealed class LocalSocialNetwork(string accountName, string? picturePath) : ISocialNetwork
{
    public const string TokenPrefix = "local:";

    private const int IdLength = 16;

    /// <summary>
    /// Takes the first 16 hex digits, or 8 bytes, of the name's SHA-256 hash, so a name keeps its
    /// id between runs. Another length or encoding would change the id under which a save is kept.
    /// </summary>
    public static string AccountId(string accountName) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(accountName)))[..IdLength];

    public void Activate(Action<bool> onGameShown)
    {
    }

    public void LogIn(string readPermission, Action<string?> onAnswer) => onAnswer(TokenPrefix + accountName);

    public void LogOut()
    {
    }

    public void GetPicture(int size, Action<byte[]?> onAnswer) => onAnswer(ReadPicture());

    /// <summary>
    /// The slash makes the whole id match; a path for any other account answers null.
    /// </summary>
    public void GetGraphPicture(string path, Action<byte[]?> onAnswer) =>
        onAnswer(path.StartsWith($"{AccountId(accountName)}/", StringComparison.Ordinal) ? ReadPicture() : null);

    public void GetProfile(Action<SocialProfile> onAnswer, Action<string> onError) =>
        onAnswer(new(AccountId(accountName), accountName));

    private byte[]? ReadPicture()
    {
        try
        {
            return picturePath == null ? null : DataFolder.ReadFile(picturePath, ISocialNetwork.PictureMostBytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read the account's picture: {error.Message}");
            return null;
        }
    }
}
