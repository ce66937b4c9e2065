namespace Brasqua.Game.Kitchen;

/// <summary>A cup in the row of a pourer.</summary>
[Desc("A cup of a pourer")]
public sealed class CocktailPlateController : ServePlateController
{
    protected override bool SoundsIdleTaps => false;

    public bool _Select() => CanServe();
}
