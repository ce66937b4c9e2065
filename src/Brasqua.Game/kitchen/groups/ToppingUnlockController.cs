namespace Brasqua.Game.Kitchen;

/// <summary>Shows all its members once an ingredient is unlocked.</summary>
[Reads(typeof(ToppingRowSettings))]
[Desc("Shows all its members once ingredient `foodId` is unlocked")]
public sealed class ToppingUnlockController : LayoutHelper<Station>
{
    protected override int Units => Upgrades.IsIngredientUnlocked(((ToppingRowSettings)Settings).FoodId) ? Members.Length : 0;
}
