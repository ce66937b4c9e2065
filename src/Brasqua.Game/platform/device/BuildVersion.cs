using System.Reflection;

namespace Brasqua.Game.Platform;

/// <summary>
/// Which build this is: the release number from the build's settings and the commit it was made from, as
/// <c>1.0.0+8cfb7db</c>. The title screen, the log, <c>--version</c>, the Windows version resource and the Mac
/// bundle all read it here.
/// </summary>
public static class BuildVersion
{
    /// <summary>The release number and the commit, or the number alone for a build made outside the repository.</summary>
    public static string Text { get; } = typeof(BuildVersion).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? Number;

    /// <summary>The release number alone, as a server compares it with the newest.</summary>
    public static string Number => typeof(BuildVersion).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
