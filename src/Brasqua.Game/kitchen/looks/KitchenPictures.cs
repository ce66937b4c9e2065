namespace Brasqua.Game.Kitchen;

/// <summary>Finds the sprites of a kitchen's pictures, for the level and for the menu's upgrade tabs.</summary>
public sealed class KitchenPictures(KitchenLayout layout)
{
    // This juice looks as good as the machine that presses it, whatever its own level.
    public const int PressedJuice = 16800;
    public const int JuicePress = 1670;

    private static readonly Color Charred = new(0.36f, 0.27f, 0.25f);

    private readonly KitchenUpgrades upgrades = new(layout.IsEvent);
    private readonly Dictionary<(int, FoodStage), Piece[]> foods = [];

    /// <summary>A machine at an upgrade level. Give the node a size to fit it into a tile.</summary>
    public Collage Machine(int id, int level) => Draw(
        layout.Machines.GetValueOrDefault(id)
            ?? throw new ContentException($"{layout.Source} has no picture of machine {id}."),
        level);

    /// <summary>An ingredient at an upgrade level. Give the node a size to fit it into a tile.</summary>
    public Collage Ingredient(int id, int level) =>
        Draw(SettingsOf(id).Picture.Or(SettingsOf(id).Layers.Under(SettingsOf(id).Over)), level);

    public Collage Draw(Drawing drawing, int level = 1) => new(Resolve(drawing, level));

    /// <summary>The level that an ingredient's pictures are shown at.</summary>
    public int LevelOf(int ingredientId) =>
        ingredientId == PressedJuice ? upgrades.MachineLevel(JuicePress) : upgrades.IngredientLevel(ingredientId);

    /// <summary>A dish or a single ingredient, as the player has upgraded it.</summary>
    public Piece[] Food(int id, FoodStage stage = FoodStage.Served)
    {
        if (!foods.TryGetValue((id, stage), out var pieces))
            foods[(id, stage)] = pieces = Stack(id, stage);
        return pieces;
    }

    public bool HasRawLook(int id) => IngredientsOf(id).Any(part => !SettingsOf(part).Raw.IsEmpty);

    internal Piece[] Resolve(Drawing drawing, int level, Func<int>? count = null) =>
        [.. drawing.Layers.Select(layer => Resolve(layer, level, count))];

    private Piece Resolve(Layer layer, int level, Func<int>? count)
    {
        var name = layer.Sprite.Replace("{level}", $"{level}");
        if (name.Contains("{count}"))
            name = name.Replace("{count}", $"{count?.Invoke() ?? level}");

        var transform = Matrix3x2.CreateScale(layer.Flip ? -layer.Scale : layer.Scale, layer.Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(layer.Rotation))
            * Matrix3x2.CreateTranslation(layer.At);
        return new(Art.Sprite(name.Contains('/') ? name : $"{layout.Sheet}/{name}"), transform, layer.Scale, layer.Tint);
    }

    private Piece[] Stack(int id, FoodStage stage)
    {
        var parts = IngredientsOf(id);
        if (stage == FoodStage.Served && layout.Dishes.GetValueOrDefault(id) is { Layers.IsEmpty: false } whole)
            return Resolve(whole.Layers, LevelOf(parts[0]));

        var stack = parts.SelectMany(part => AtStage(part, stage));
        var lids = parts.SelectMany(part => Resolve(SettingsOf(part).Over, LevelOf(part)));
        return stage == FoodStage.Served ? [.. stack, .. lids] : [.. stack];
    }

    private IEnumerable<Piece> AtStage(int id, FoodStage stage)
    {
        var looks = SettingsOf(id);
        var ready = looks.Ready.Or(looks.Layers.Under(looks.Over));
        var pieces = Resolve(
            stage switch
            {
                FoodStage.Served => looks.Layers,
                FoodStage.Raw => looks.Raw.Or(ready),
                FoodStage.Burnt => looks.Burnt.Or(ready),
                _ => ready,
            },
            LevelOf(id));
        return stage == FoodStage.Burnt && looks.Burnt.IsEmpty
            ? pieces.Select(piece => piece with { Tint = piece.Tint * Charred })
            : pieces;
    }

    private int[] IngredientsOf(int id) => layout.Dishes.GetValueOrDefault(id)?.Ingredients ?? [id];

    private IngredientSettings SettingsOf(int id) =>
        layout.Ingredients.GetValueOrDefault(id)
            ?? throw new ContentException($"{id} is no dish or ingredient of {layout.Source}.");
}
