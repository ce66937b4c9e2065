namespace Brasqua.Game.Core;

/// <summary>The numbers are stored.</summary>
public enum LoginType
{
    Social = 1,
    Guest = 2,
}
