namespace Brasqua.Game.Core;

/// <summary>The placement rules of one spending class.</summary>
public sealed class AdsSettings
{
    public AdsSetting[] adsSettings = [];
}
