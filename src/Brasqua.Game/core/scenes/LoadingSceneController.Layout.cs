/*
 * Builds the node trees of the loading screen and of the plain teal canvas shown before it. Build
 * makes the controller and places that controller's own bar, tip and title nodes in the tree, so
 * its later calls to fill the bar or fade act on what is shown.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

public sealed partial class LoadingSceneController
{
    /// <summary>
    /// Sizes both fill and track: the track adds 36 and 41, making it 951 by 69.7, so it reaches 18
    /// past the fill at either side.
    /// </summary>
    private static readonly Vector2 BarSize = new(915, 28.7f);
    private static readonly Color Teal = Color.Hex("#36b6b1");

    private static readonly TextStyle TipStyle = new(44, Color.White)
    {
        Outline = Color.Hex("#0c5d68"),
        OutlineWidth = 6,
        Shadow = 3,
        Wrap = true,
    };

    /// <summary>What the window shows until the first loading screen is ready.</summary>
    public static Node BlankScreen() => new Canvas().Node.With(new ColorFill(Teal));

    public static Node Build()
    {
        var screen = new LoadingSceneController();
        screen.loadingForground.Fill = 0;
        return screen.Node.With(new Canvas(Layers.Loading)).With(new PointerTarget()).With(
            new Image("title/loading/backdrop"),
            screen.titleGame.At(0, 330).Scaled(0.52f),
            new Rig("title/pan", clip: "flip") { RealTime = true }.Node.At(0, -36).Scaled(1.2f),
            new Image("title/loading/track").Node.At(0, -262).Sized(BarSize + new Vector2(36, 41)),
            screen.loadingForground.Node.At(0, -259).Sized(BarSize),
            screen.tip.At(0, -385).Sized(1400, 130));
    }
}
