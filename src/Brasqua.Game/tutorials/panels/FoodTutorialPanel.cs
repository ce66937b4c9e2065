using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>Introduces a dish when it is first ordered.</summary>
public abstract class FoodTutorialPanel : HintOwner
{
    private const float OrderSize = 140;

    protected int FoodId { get; private set; }

    /// <summary>The dish in the customer's bubble.</summary>
    protected Node Order { get; private set; } = null!;

    protected Func<string> Sentence => Kit.Text($"tut_dish_{FoodId}");

    public void Spawn(int foodId, Vector2 maskPos)
    {
        (FoodId, Order) = (foodId, Node.Add(Hint.Spot(maskPos, OrderSize, OrderSize)));
        World.Spawn(Node);
    }
}
