namespace Brasqua.Game.Online;

/// <summary>Whose ad the service wants shown: our own, or a mediation service's.</summary>
public enum AdSourceType
{
    InHouse,
    OutHouse,
}
