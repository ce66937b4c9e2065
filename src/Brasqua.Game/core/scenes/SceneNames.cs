namespace Brasqua.Game.Core;

/// <summary>The scenes that code asks for by name. A restaurant's table names its level scene.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Loading = "Loading";
    public const string Login = "Login";
    public const string MainMenu = "MainMenu";
    public const string FirstLevel = "Restaurant1_1";
}
