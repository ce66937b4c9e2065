namespace Brasqua.Game.Platform;

/// <summary>The player's social account. Answers arrive on the main thread.</summary>
public interface ISocialNetwork
{
    /// <summary>Far more than a profile picture takes; a larger file is not read.</summary>
    const int PictureMostBytes = 4 << 20;

    /// <summary>Wakes the service. <paramref name="onGameShown"/> hears when its dialogs cover and uncover the game.</summary>
    void Activate(Action<bool> onGameShown);

    /// <summary>Answers with an access token, or with null when the player gave up or the log-in failed.</summary>
    void LogIn(string readPermission, Action<string?> onAnswer);

    void LogOut();

    /// <summary>Answers with a square PNG picture, or with null.</summary>
    void GetPicture(int size, Action<byte[]?> onAnswer);

    /// <summary>The same for anybody's picture. The path is "ID/picture?…", already encoded.</summary>
    void GetGraphPicture(string path, Action<byte[]?> onAnswer);

    void GetProfile(Action<SocialProfile> onAnswer, Action<string> onError);
}
