namespace Brasqua.Game.Shop;

/// <summary>The names are sent to analytics.</summary>
public enum TrackingAuthorization
{
    NOT_DETERMINED,
    RESTRICTED,
    DENIED,
    AUTHORIZED,
}
