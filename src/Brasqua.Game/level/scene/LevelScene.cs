using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>
/// Builds the scene of a level: a restaurant's room and kitchen, and around them the seats, the top bar and the panels
/// that all levels share. A tutorial's scene is the same with an overlay, which is handed this before anything runs.
/// </summary>
public sealed class LevelScene
{
    /// <summary>Seconds from a customer's last step until the order is plain to see.</summary>
    private const float SettlingTime = 0.65f;

    private readonly CustomerTemplate[] cast;

    private LevelScene(int restaurant, bool isTutorial)
    {
        var level = LevelDataController.instance.currentLevel;
        SeatController[] seats =
            [.. Stage.Seats.Select((position, i) => new SeatController().Named($"seat {i + 1}").At(position.X, position.Y))];
        var boosters = new BuyBoostController();
        var door = new Animator("level/door") { RealTime = false };

        Kitchen = KitchenBuilder.Build(restaurant);
        cast = CustomerCast.All.ForLevel();
        Game = new(level)
        {
            isTut = isTutorial,
            isEvent = RestaurantIds.IsEvent(restaurant),
            backgroundMusic = Kitchen.Layout.Music,
            doorAnim = door,
            Customers = new(seats, cast),
            Props = new(),
            TopPanel = new(LevelRules.Of(level)),
            Boosters = boosters,
            pausePanel = new(boosters),

            winPanel = RestaurantIds.IsEvent(restaurant) ? Services.Get<ILevelEvents>().WinPanel() : new WinPanelController(),
            losePanel = restaurant == RestaurantIds.Seasonal ? Services.Get<ILevelEvents>().SeasonLosePanel() : new LosePanelController(),
        };
        Game.TopPanel.ComboBar.isTut = isTutorial;

        Root.With(
            new MainCameraController(),
            Kitchen,
            Game,
            Game.Customers.Node.With(seats.Select(seat => seat.Node)),
            new Image("level/shutter").Node.Named("door").At(Stage.Middle).Ordered(Stage.DoorOrder).With(door),
            Game.TopPanel,
            Game.Props.Node.With(new Canvas(Layers.Hud + 1)),
            boosters,
            Game.pausePanel,
            Game.itemPanel,
            Game.winPanel,
            Game.losePanel)
            .With(Services.Get<ILevelShop>().Panels());
        door.Play(isTutorial ? "Open" : "Shut");

        Services.Get<ILevelLessons>().Teach(Root, restaurant, Kitchen);
        if (!isTutorial)
            Root.Add(new GoalsTarget(Game).Node);
    }

    public Node Root { get; } = new("level");

    public GameController Game { get; }

    public KitchenController Kitchen { get; }

    /// <summary>The scene of that name if a restaurant's table names it.</summary>
    public static SceneDefinition? Find(string name) =>
        RestaurantNamed(name) is { } restaurant ? Define(name, restaurant.id) : null;

    /// <param name="overlay">Makes it a tutorial's scene, whose level waits to be started.</param>
    public static SceneDefinition Define(string name, int restaurant, Action<LevelScene>? overlay = null)
    {
        LevelScene? built = null;
        return new(name, () =>
        {
            built = new(restaurant, isTutorial: overlay != null);
            overlay?.Invoke(built);
            return built.Root;
        })
        {
            Preload = () => built?.SpawnedLater() ?? [],
        };
    }

    public static void LeaveToMenu() => SceneController.instance.LoadScene(SceneNames.MainMenu, saveData: true);

    /// <summary>Adds a customer who orders as soon as the scene runs; hide its node to bring it in at a later step.</summary>
    /// <param name="seat">From 0, left to right.</param>
    /// <param name="patience">The share of its patience that it starts with.</param>
    /// <param name="ordersAfter">It sets off near enough to its seat to be showing its order after so many seconds.</param>
    public CustomerController AddTutorialCustomer(int seat, int[] orders, float patience = 1, float ordersAfter = 1)
    {
        var customer = CustomerController.ForTutorial(cast[seat % cast.Length], Game.Customers.seats[seat], orders, patience);
        Game.Customers.Node.Add(customer.Node.At(Stage.Seats[seat] - new Vector2((ordersAfter - SettlingTime) * customer.speed, 0)));
        return customer;
    }

    private static RestaurantData? RestaurantNamed(string scene)
    {
        var events = EventDataController.instance;
        return DataController.instance.restaurantDatas.Concat(events.eventRestaurantDatas).Concat(events.SSEventRestaurantDatas)
            .FirstOrDefault(restaurant => restaurant.sceneName == scene);
    }

    private IEnumerable<Sprite> SpawnedLater() =>
        ((string[])["level", "ui/icons", "kitchens/shared", Kitchen.Layout.Sheet]).SelectMany(Art.Sheet)
            .Concat(cast.SelectMany(customer => customer.Figure().Sprites));
}
