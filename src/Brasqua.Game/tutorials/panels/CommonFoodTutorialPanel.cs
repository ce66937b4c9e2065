/*
 * Shows one hint whose picture is a sum: the parts of the dish with plus signs between them, an
 * equals sign and the finished dish.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Tutorials;

/// <summary>Shows how a dish is put together.</summary>
public sealed class CommonFoodTutorialPanel : FoodTutorialPanel
{
    private const float PictureSize = 112;

    protected override void OnCreate()
    {
        this.HoldBack();
        var hint = Hint.Explaining(Sentence, Order, Finish);
        hint.Picture = Recipe(KitchenController.instance);
        Show(hint);
    }

    private static Node Sign(string sign) => Label(Theme.Outlined(60, Theme.Gold), sign).Node;

    /// <summary>"Toast + egg = dish"; for a dish of one ingredient, the machine that makes it.</summary>
    private Node Recipe(KitchenController kitchen)
    {
        var (pictures, ingredients) = (kitchen.Pictures, kitchen.Layout.Dishes[FoodId].Ingredients);
        var maker = kitchen.Stations.OfType<Machine>().FirstOrDefault(machine => machine.foodId == FoodId);
        // The machine stands in only for a lone ingredient. With two or more, or when no station
        // makes this dish, the ingredients are drawn, each at its own level.
        var parts = maker != null && ingredients.Length == 1
            ? [pictures.Machine(maker.id, kitchen.Upgrades.MachineLevel(maker.id))]
            : ingredients.Select(id => pictures.Ingredient(id, pictures.LevelOf(id)));

        // Each part brings a plus in front of it, and Skip(1) drops the first: parts a and b give
        // +, a, +, b, and so a, +, b.
        return Row(14,
        [
            .. parts.SelectMany(part => (Node[])[Sign("+"), part.Sized(PictureSize, PictureSize).Node]).Skip(1),
            Sign("="),
            new Collage(pictures.Food(FoodId)).Sized(1.2f * PictureSize, PictureSize),
        ]);
    }
}
