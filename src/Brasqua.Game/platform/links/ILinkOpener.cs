namespace Brasqua.Game.Platform;

/// <summary>Hands an address to the player's browser or mail program. The game goes through <see cref="Links"/>.</summary>
public interface ILinkOpener
{
    bool Open(Uri address);
}
