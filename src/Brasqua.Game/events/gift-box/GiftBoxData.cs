namespace Brasqua.Game.Events;

/// <summary>The saved state of the gift-box offers, an entry per offer.</summary>
public sealed class GiftBoxData
{
    public List<int> ListGiftProgress = [];
    public List<int> ListGiftQuota = [];
}
