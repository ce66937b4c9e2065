namespace Brasqua.Game.Kitchen;

/// <summary>The place of a soda, which never shows a picture of its own.</summary>
[Desc("Can be tapped only while it holds a dish")]
public sealed class SodaPlateController : QuietPlate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Look.Body.Active = false;
    }
}
