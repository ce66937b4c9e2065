/*
 * Adapts one ingredient to the Upgrade base class, which takes it through delivery and unpacking.
 * The level and price come from the data row, while the delivery's stamp and state are looked up
 * in DataController by id. Store passes level, stamp and state back together in one call.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Menu;

public sealed class IngredientUpgrade(RestaurantData restaurant, IngredientData row)
    : Upgrade(restaurant, row, UpgradeKind.Ingredient)
{
    public override int Level => Row.IngredientLevel;

    public override int Price => Row.UpgradePrice;

    public override int DeliverySeconds => Restaurant.GetIngredientDeliveredTime(Id);

    public override bool IsUnlocked => Data.IsUnlocked(Restaurant, Row);

    public override bool IsRecommended => Id == Restaurant.GetRecommendIngredientUpgradeId();

    public override bool IsUpgrading => Data.IsIngredientUpgrading(Id);

    /// <summary>
    /// Pressed juice is drawn at the level of the juice press, not its own: with the press at 3 and
    /// the juice at 1, it looks like level 3.
    /// </summary>
    public override int LookLevel => IsPressedJuice ? Data.GetMachineLevel(KitchenPictures.JuicePress) : Level;

    /// <summary>
    /// Upgrading the juice doesn't change the press, so the parcel shows the same picture as
    /// before.
    /// </summary>
    public override int NextLookLevel => IsPressedJuice ? LookLevel : base.NextLookLevel;

    protected override string TableName => Row.ingredientName;

    protected override int Stamp => Data.GetIngredientTimeStamp(Id);

    /// <summary>
    /// The base class knows the row only as UpgradeData, so the typed one is kept here for the
    /// ingredient's own columns.
    /// </summary>
    private IngredientData Row { get; } = row;

    private bool IsPressedJuice => Id == KitchenPictures.PressedJuice;

    /// <summary>Those of the current restaurant.</summary>
    public static Upgrade[] All() =>
        [.. Data.CurrentRestaurant.ingredients.Select(row => new IngredientUpgrade(Data.CurrentRestaurant, row))];

    public override Collage Picture(KitchenPictures pictures, int level) => pictures.Ingredient(Id, level);

    /// <summary>
    /// Levels count from 1 and the array from 0, so level 1 reads golds[0], and a level of 0 would
    /// be out of range.
    /// </summary>
    public override IEnumerable<UpgradeStat> Stats() => [new("gold", "upgrade_value", level => Texts.Number(Row.golds[level - 1]))];

    protected override void Store(int level, int stamp, bool isUpgrading) => Data.SetIngredientStage(Id, level, stamp, isUpgrading);
}
