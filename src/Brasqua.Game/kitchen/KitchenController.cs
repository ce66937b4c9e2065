namespace Brasqua.Game.Kitchen;

/// <summary>The kitchen of the level being played: its stations, and what they share.</summary>
public sealed class KitchenController : Component
{
    internal KitchenController(KitchenLayout layout, IReadOnlyList<Station> stations)
    {
        (Layout, Stations) = (layout, stations);
        Upgrades = new(layout.IsEvent);
        Pictures = new(layout);
    }

    public static KitchenController instance => Singleton.Get<KitchenController>();

    public KitchenLayout Layout { get; }

    /// <summary>All of them, in the file's order, also those that the player doesn't own yet.</summary>
    public IReadOnlyList<Station> Stations { get; }

    public KitchenUpgrades Upgrades { get; }

    public KitchenPictures Pictures { get; }

    internal Node Clocks { get; } = new Node("CanvasWorld").Ordered(KitchenOrder.Clocks);

    internal BoosterEffects Effects { get; } = new();

    public T Find<T>(string name) where T : Station => Stations.FirstOrDefault(station => station.Name == name) switch
    {
        T station => station,
        null => throw new ContentException($"There is no station '{name}'."),
        var other => throw new ContentException($"'{name}' is a {other.GetType().Name}, not a {typeof(T).Name}."),
    };

    /// <summary>The stations of these names, where "toaster*" stands for the toaster and all its copies.</summary>
    public T[] FindAll<T>(params IEnumerable<string> names) where T : Station =>
        [.. names.SelectMany(name => name.EndsWith('*') ? WithCopies(name[..^1]) : [name]).Select(Find<T>)];

    /// <summary>Throws food into the bin of that kind or, in a kitchen without one, into the bin that there is.</summary>
    public void Toss(int foodId, bool isApplePie = false) =>
        Stations.OfType<TrashBin>().MinBy(bin => bin is TrashBinApplePie != isApplePie)?.TossTrash(foodId);

    protected override void OnCreate() => Singleton.Claim(this);

    private IEnumerable<string> WithCopies(string name) => Enumerable.Range(2, Stations.Count)
        .Select(number => $"{name} {number}")
        .TakeWhile(copy => Stations.Any(station => station.Name == copy))
        .Prepend(name);
}
