namespace Brasqua.Game.Shop;

/// <summary>The placement rules of one spending class.</summary>
public sealed class AdsSettings
{
    public AdsSetting[] adsSettings = [];
}
