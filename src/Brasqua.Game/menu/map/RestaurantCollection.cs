/*
 * Builds one zone's map from its layout: backdrop, restaurant buttons, clouds and the plane. The
 * constructor already sets the buttons' looks; InitiateResBtns sets them again from the current
 * progress and, on the first visit to zones 1 to 4, runs a welcome banner. The unlock effects are
 * passed on by restaurant number, and taps on the signpost go to MainMenuController.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>The map of one zone, with a button for each of its restaurants.</summary>
public sealed class RestaurantCollection : Component
{
    private const float BannerSeconds = 1.8f;

    private readonly int zone;
    private readonly RestaurantButton[] restaurantButtons;

    public RestaurantCollection(int zone)
    {
        this.zone = zone;
        var layout = Zones.All[zone];
        restaurantButtons = [.. layout.Restaurants.Select(plot => new RestaurantButton(plot))];
        // Not added to the map's node below; whoever holds the map takes it from the property.
        SwitchButton = new("next zone", "menu/hub/signpost", Text("menu_next_zone"), OnClickSwitchZone, Tone.Teal);
        // Higher buttons are added first, so that a building lower on the map covers the one
        // behind it. The array itself keeps the layout's order, on which LastRestaurant relies.
        Node.Named("map").With(new Canvas(Layers.Backdrop))
            .With(new Image($"{layout.Sheet}/backdrop"), new Rig(layout.Rig, clip: "idle"))
            .With(restaurantButtons.OrderByDescending(button => button.Node.Position.Y).Select(button => button.Node))
            .With(Cloud(-900, 470, 0.16f), Cloud(700, 500, 0.11f), new AirPlaneAnimationController().At(0, 370));
        ShowLooks();
    }

    public MenuButton SwitchButton { get; }

    public int LastRestaurant => restaurantButtons[^1].resIndex;

    /// <summary>Sets every button's look, and greets the player who sees this zone for the first time.</summary>
    public void InitiateResBtns()
    {
        ShowLooks();
        if (MarkIntroduced())
            Run(Introduce());
    }

    public Node? GetRestaurantById(int resIndex) => Find(resIndex);

    public void LightUp(int resIndex) => Find(resIndex)?.LightUp();

    public void Celebrate(int resIndex) => Find(resIndex)?.Celebrate();

    private static void OnClickSwitchZone() => MainMenuController.instance?.OnClickSwitchZone();

    private static Node Cloud(float x, float y, float speed) =>
        new Node("cloud").At(x, y).With(new Image("menu/hub/cloud")).With(new CloudMovementController(speed));

    /// <summary>
    /// Looks before it adds, so the answer is true only the first time a mark is given.
    /// </summary>
    private static bool AddNew<T>(List<T> done, T mark)
    {
        var isNew = !done.Contains(mark);
        done.AddOnce(mark);
        return isNew;
    }

    /// <summary>
    /// Null for a restaurant of another zone, for which LightUp and Celebrate then do nothing.
    /// </summary>
    private RestaurantButton? Find(int resIndex) => Array.Find(restaurantButtons, button => button.resIndex == resIndex);

    private void ShowLooks()
    {
        foreach (var button in restaurantButtons)
            button.Refresh();
        SwitchButton.Node.Active = zone < Zones.LastSignposted && Zones.Signpost() != null;
    }

    /// <summary>
    /// Asking also marks, so a second call for the same zone returns false and the banner isn't
    /// repeated; zone 0 has no welcome.
    /// </summary>
    private bool MarkIntroduced()
    {
        var save = DataController.instance.gameData;
        return zone switch
        {
            1 => AddNew(save.completedTutorials, 204),
            2 => AddNew(save.completedTutorials, 206),
            3 => AddNew(save.completedTutorials, 208),
            4 => AddNew(save.completedTutorialsString, "intro_5"),
            _ => false,
        };
    }

    private Routine Introduce()
    {
        var banner = Overlay(null,
            Label(Theme.Big, Text("zone_welcome")),
            Showcase(Icon(Zones.Postcard(zone)).Sized(690, 460).Rotated(-3), 960),
            Ribbon(Zones.Name(zone), Tone.Teal, 900)).Named("zone intro");
        banner.Sounds.openSevice = "ui/fanfare";
        Node.Add(banner.Node);
        yield return Wait.Seconds(BannerSeconds);
        banner.Hide(() => banner.Node.Destroy());
    }
}
