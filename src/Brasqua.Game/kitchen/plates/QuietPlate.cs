namespace Brasqua.Game.Kitchen;

/// <summary>A plate that can only be tapped while it holds a dish, and is silent unless the dish leaves.</summary>
public abstract class QuietPlate : ServePlateController
{
    protected override bool TapsOnlyWhenFull => true;

    protected override bool SoundsIdleTaps => false;
}
