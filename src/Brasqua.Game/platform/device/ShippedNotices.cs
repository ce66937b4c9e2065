namespace Brasqua.Game.Platform;

/// <summary>The file that every build carries with the licences of the software and fonts it is made with.</summary>
public static class ShippedNotices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    /// <summary>Where a player finds it, from the folder the game was unpacked into.</summary>
    public static string Where => OperatingSystem.IsMacOS() ? $"Brasqua.app/Contents/Resources/{FileName}" : FileName;
}
