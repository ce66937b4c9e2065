namespace Brasqua.Game.Level;

/// <summary>The heart of a customer who was served in good time.</summary>
public sealed class HeartPropController() : Prop("ui/icons/heart", speed: 1.5f)
{
    protected override void Credit(GameController game)
    {
        game.OnCustomerGiveHeart();
        game.Props.CompletedObjectiveScale();
    }
}
