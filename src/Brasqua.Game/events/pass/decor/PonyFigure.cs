/*
 * Puts the pony together from separate pictures. The podium stands still while the body node
 * carries all the rest, so a hop moves the pony and its armour as one. The armour stays hidden
 * until a caller activates entries of Pieces, as HorseDecorController and InFullArmour do.
 * Enabling the figure starts the swaying and the blinking.
 */
namespace Brasqua.Game.Events;

/// <summary>The pony on its podium, about 700 high with its origin between the hooves. It starts without armour.</summary>
public sealed class PonyFigure : Component
{
    /// <summary>The armour, in the order it is earned.</summary>
    public static readonly IReadOnlyList<string> PieceNames =
        ["greaves", "blanket", "saddle", "bridle", "breastplate", "neck_plates", "helmet", "wings"];

    private readonly Node body = new("pony body");
    private readonly Node head = Part("head").At(140, 470);
    private readonly Node tail = Part("tail").At(-190, 310);
    private readonly Image eye = new(Picture("eye"));

    public PonyFigure()
    {
        Pieces = [.. PieceNames.Select(name => Part(name).Hidden())];
        var worn = Pieces.ToDictionary(piece => piece.Name);
        // Listed from back to front, with the wings behind the body, which is not the order of
        // earning; hence the lookup by name. A new piece must be placed here as well as in
        // PieceNames. The eye, bridle and helmet hang on the head so that they turn with it.
        Node.With(Part("podium"), body.With(
            worn["wings"], tail, Part("body"), worn["greaves"], worn["blanket"], worn["saddle"], worn["neck_plates"],
            worn["breastplate"], head.With(eye, worn["bridle"], worn["helmet"])));
    }

    public IReadOnlyList<Node> Pieces { get; }

    public static Sprite Picture(string name) => Art.Sprite($"events/pony/{name}");

    public static Node InFullArmour()
    {
        var pony = new PonyFigure();
        foreach (var piece in pony.Pieces)
            piece.Active = true;
        return pony;
    }

    /// <summary>
    /// Ends at zero, the body's resting place, so that a hop leaves no offset behind.
    /// </summary>
    public void Hop() => body.Tween("hop").InRealTime().Move(new(0, 50), 0.15f, Ease.QuadOut).Move(Vector2.Zero, 0.2f, Ease.QuadIn);

    protected override void OnEnable()
    {
        tail.Tween("sway").InRealTime().Rotate(-12, 0.9f, Ease.SineInOut).Rotate(0, 0.9f, Ease.SineInOut).Loop();
        head.Tween("sway").InRealTime().Rotate(3, 1.6f, Ease.SineInOut).Rotate(0, 1.6f, Ease.SineInOut).Loop();
        Run(Blink());
    }

    private static Node Part(string name) => new Image(Picture(name)).Named(name);

    private Routine Blink()
    {
        var (open, shut) = (Picture("eye"), Picture("eye_shut"));
        while (true)
        {
            eye.Sprite = open;
            yield return Wait.RealSeconds(3.7f);
            eye.Sprite = shut;
            yield return Wait.RealSeconds(0.14f);
        }
    }
}
