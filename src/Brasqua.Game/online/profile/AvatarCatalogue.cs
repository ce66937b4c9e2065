namespace Brasqua.Game.Online;

/// <summary>The sprites of content/avatars.json. Special avatars and frames are listed by id.</summary>
public sealed record AvatarCatalogue(
    string Default, string[] BuiltIn, Dictionary<string, string> Special, Dictionary<string, string> Frames)
{
    public static AvatarCatalogue Shipped => Content.Load<AvatarCatalogue>("avatars.json");
}
