namespace Brasqua.Game.Kitchen;

/// <summary>A meat pan of the last zone, whose food goes onto a dish.</summary>
[Reads(typeof(MarketCookerSettings))]
public sealed class ChaoRanThit() : BurnableCooker(CookerStyle.Market with { AddsOntoDish = true })
{
    protected override void Link()
    {
        base.Link();
        ShiftReports(((MarketCookerSettings)Settings).LechTUT);
    }
}
