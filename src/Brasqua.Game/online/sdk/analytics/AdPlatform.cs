namespace Brasqua.Game.Online;

/// <summary>Sent by name.</summary>
public enum AdPlatform
{
    Mediation = 1,
    SecondMediation,
    AdNetwork,
}
