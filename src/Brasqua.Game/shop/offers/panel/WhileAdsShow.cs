using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>Hides its node once ads have been removed.</summary>
public sealed class WhileAdsShow : Component
{
    protected override void Start() => Update();

    protected override void Update() => Node.Active = DataController.instance.RemoveAds != 1;
}
