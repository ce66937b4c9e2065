namespace Brasqua.Game.Kitchen;

/// <summary>The pictures of one station, as nodes that the clips of content/rigs/stations.json know by name.</summary>
public sealed class StationLook
{
    private static readonly (string Part, FoodStage Stage)[] Stages =
        [("raw", FoodStage.Raw), ("ready", FoodStage.Ready), ("burnt", FoodStage.Burnt)];

    private const string Cloth = "kitchens/shared/cover";
    private const string Lock = "kitchens/shared/lock";

    /// <summary>How far the cloth reaches past what it covers, and the least it stands, in art units.</summary>
    private const float ClothMargin = 4;
    private const float ClothHeight = 70;
    private const float LeastClothHeight = 48;

    private readonly Node root;
    private readonly KitchenPictures pictures;
    private readonly Func<Drawing, Piece[]> resolve;
    private readonly List<Piece> solid = [];
    private readonly Piece[] stock;
    private readonly List<(FoodStage Stage, Collage Collage)> portions = [];

    internal StationLook(Node root, StationSettings settings, KitchenPictures pictures, Func<Drawing, Piece[]> resolve)
    {
        (this.root, this.pictures, this.resolve) = (root, pictures, resolve);
        Back = root.Add(Solid("back", settings.Back));
        Figure = root.Add(new Node("figure"));
        Body = Figure.Add(Solid("body", settings.Body));
        Figure.Add(Solid("rest", settings.Rest));
        Busy = Figure.Add(new Collage(resolve(settings.Busy)).Node.Named("busy"));
        Stock = Figure.Add(Solid("stock", settings.Stock));
        stock = Stock.Get<Collage>().Pieces;
        Food = Figure.Add(new Node("food").At(ToWorld(settings.FoodAt)).Scaled(settings.FoodScale));
        Figure.Add(Solid("front", settings.Front));
    }

    public Node Back { get; }

    /// <summary>Everything but the still picture at the back.</summary>
    public Node Figure { get; }

    public Node Body { get; }

    public Node Busy { get; }

    public Node Stock { get; }

    /// <summary>Where the station's dish lies.</summary>
    public Node Food { get; }

    /// <summary>What its lasting pictures cover, in art units, y down.</summary>
    public Rect Bounds => Collage.BoundsOf([.. solid]);

    /// <summary>An offset of a kitchen file in world units.</summary>
    public static Vector2 ToWorld(Vector2 pixels) => pixels * new Vector2(1, -1) * View.WorldPerArtUnit;

    /// <summary>
    /// Hides the station under a cloth with a lock on it, where its pictures would stand. Not yet unlocked is thus
    /// plain at a glance, and an empty tray never passes for missing art.
    /// </summary>
    internal void Cover()
    {
        // The tray, bowl or tank as it stands, without the ingredient heaped on it; a jar alone is its own stand.
        var stand = solid.Except(stock).ToArray() is { Length: > 0 } tray ? tray : [.. solid];
        var bounds = stand.Length == 0 ? Rect.Around(Vector2.Zero, new(120, ClothHeight)) : Collage.BoundsOf(stand);
        var width = bounds.Width + 2 * ClothMargin;
        var height = MathF.Max(bounds.Height + ClothMargin, Math.Clamp(width * 0.5f, LeastClothHeight, ClothHeight));
        var place = new Rect(new(bounds.Centre.X - width / 2, bounds.Max.Y - height), new(bounds.Centre.X + width / 2, bounds.Max.Y));
        var lockScale = Math.Clamp(height / 110, 0.5f, 0.8f);
        (Back.Active, Figure.Active) = (false, false);
        root.Add(new Node("cover").With(
            new Image(Cloth).Node.At(ToWorld(place.Centre)).Sized(place.Size),
            new Image(Lock).Node.At(ToWorld(place.Centre - new Vector2(0, height * 0.08f))).Scaled(lockScale)));
    }

    /// <summary>Adds a picture in front of the others.</summary>
    internal Node Add(string name, Drawing drawing) => Figure.Add(new Collage(resolve(drawing)).Node.Named(name));

    /// <summary>Adds a place for a dish, at an offset from the station.</summary>
    internal Node AddSlot(Vector2 at) => Food.Add(new Node("slot").At(SlotPosition(at)));

    /// <summary>Adds the raw, ready and burnt picture of a machine's food, at the food's place or once in each slot.</summary>
    internal void AddStages(IReadOnlyList<Vector2>? slots = null)
    {
        var places = slots?.Select(SlotPosition).ToList() ?? [Vector2.Zero];
        foreach (var (name, stage) in Stages)
        {
            var group = Food.Add(new Node(name));
            foreach (var place in places)
                portions.Add((stage, group.Add(new Node().At(place)).Add(new Collage([]))));
        }
    }

    internal void ShowFood(int id)
    {
        foreach (var (stage, collage) in portions)
            collage.Pieces = pictures.Food(id, stage);
    }

    /// <summary>Puts a rig behind the food, as part of the lasting pictures.</summary>
    internal void AddRig(Rig rig)
    {
        Body.Add(rig.Node);
        solid.AddRange(rig.Sprites.Select(sprite => new Piece(sprite, Matrix3x2.Identity, 1, Color.White)));
    }

    private Vector2 SlotPosition(Vector2 at) => (ToWorld(at) - Food.Position) / Food.Scale;

    private Node Solid(string name, Drawing drawing)
    {
        var collage = new Collage(resolve(drawing));
        solid.AddRange(collage.Pieces);
        return collage.Node.Named(name);
    }
}
