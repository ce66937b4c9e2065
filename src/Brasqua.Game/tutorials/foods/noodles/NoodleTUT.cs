namespace Brasqua.Game.Tutorials;

/// <summary>Noodles and their sauce cook side by side, so time runs only while both are on the fire.</summary>
public sealed class NoodleTUT : FoodTUTElementController
{
    public NoodleTUT()
        : base(20000, Frozen, Frozen, new(0, 1) { Margin = 0.5f, Freezes = true }, Frozen)
    {
        LocksScreen = true;
    }
}
