namespace Brasqua.Game.Kitchen;

/// <summary>The pictures of one station, as nodes that the clips of content/rigs/stations.json know by name.</summary>
public sealed class StationLook
{
    private static readonly (string Part, FoodStage Stage)[] Stages =
        [("raw", FoodStage.Raw), ("ready", FoodStage.Ready), ("burnt", FoodStage.Burnt)];

    private const string Lock = "kitchens/shared/lock";

    /// <summary>How much of a locked station shows through, and the size of its lock against its own, in art units.</summary>
    private const float LockedOpacity = 0.75f;
    private const float LockSpan = 200;
    private const float LeastLockScale = 0.45f;
    private const float MostLockScale = 0.6f;

    private static readonly Vector2 LeastLockedSize = new(120, 70);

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
    /// Shows the station as it will stand once bought, drained of its colour and dimmed, with a small lock on it. A
    /// row of locked stations thus tells which ones are coming, and none passes for one that can be tapped.
    /// </summary>
    internal void ShowLocked()
    {
        foreach (var part in (ReadOnlySpan<Node>)[Back, Figure])
        {
            part.Greyscale = true;
            part.Opacity = LockedOpacity;
        }

        var bounds = Bounds.IsEmpty ? Rect.Around(Vector2.Zero, LeastLockedSize) : Bounds;
        var lockScale = Math.Clamp(MathF.Min(bounds.Width, bounds.Height) / LockSpan, LeastLockScale, MostLockScale);
        root.Add(new Image(Lock).Node.Named("lock").At(ToWorld(bounds.Centre + new Vector2(0, bounds.Height * 0.1f))).Scaled(lockScale));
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
