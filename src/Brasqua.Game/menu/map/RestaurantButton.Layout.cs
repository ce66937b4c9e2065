using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class RestaurantButton
{
    /// <summary>How far the building's base lies under the button's middle.</summary>
    private const float Base = 115;

    /// <summary>Where the name plate's middle lies, under the building's base.</summary>
    private const float NameAt = -Base - 22;

    private readonly Image building = new();
    private readonly Image plate = new();
    private readonly Animator animator = new("menu/building");
    private readonly Label keys = Label(Theme.Outlined(26, Color.White));
    private readonly Node padlock = Icon("lock", 68);
    private readonly Node pointer = Arrow();
    private readonly Node keyPlate;
    private readonly Label title;

    public RestaurantButton(ZoneLayout.Plot plot)
    {
        resIndex = plot.Id;
        Clicked += OnClick;
        title = new Label(Theme.Caption, () => Data.GetRestaurantName(resIndex)).Stretched(new(32, 4, 32, 8));
        keyPlate = new Node("keys").Sized(130, 42).With(new Image("menu/hub/plate"))
            .With(Icon("key", 54).Anchored(Anchors.Left, 10, 2), keys.Stretched(new(38, 2, 10, 4)));

        NamePlate = new Node("name").Sized(290, 58).At(0, NameAt).With(plate).With(
            title,
            padlock.Anchored(Anchors.Left, 4, 6),
            keyPlate.Anchored(Anchors.TopRight, -44, 16));
        var face = new Node("face").With(
            building.Node.At(0, -Base).With(animator),
            NamePlate,
            Stack(pointer).Scaled(0.7f).At(0, 205));
        Node.Named($"restaurant {resIndex}").Sized(300, 340)
            .At(View.PictureToWorld(plot.At) * View.ArtPerWorldUnit + new Vector2(0, Base)).With(face);
        this.Answering(face);
    }

    /// <summary>The plate under the building that names the restaurant, with its padlock or its keys.</summary>
    public Node NamePlate { get; }

    /// <summary>The restaurant's name on its plate.</summary>
    public Label Title => title;

    /// <summary>Sets the name plate's size, and raises it from its place under the building.</summary>
    public void PlaceName(float scale, float lift) =>
        (NamePlate.Scale, NamePlate.Position) = (new(scale), new(0, NameAt + lift));

    private void ShowPlate(bool isOpen)
    {
        var tone = isOpen ? Tone.Red : Tone.Grey;
        (plate.Sprite, title.Style) = (Theme.Sprite("tag", tone), Theme.Caption.On(tone));
    }
}
