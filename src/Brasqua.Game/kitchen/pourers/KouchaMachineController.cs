namespace Brasqua.Game.Kitchen;

/// <summary>A teapot over ordinary plates, as many as its count. It takes no taps.</summary>
[Desc("Pours into ordinary plates, by count; no tap")]
public sealed class KouchaMachineController() : Pourer(DispenserStyle.Urn with { Lingers = true })
{
    protected override int? ShownPlates => Upgrades.Units(id);
}
