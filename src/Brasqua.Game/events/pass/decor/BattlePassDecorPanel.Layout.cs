/*
 * Lays out the decor tab, with the pony on the left and, on the right, a card of candies, progress
 * bar and buttons. OnAttach builds the buttons and ties them to the click methods that spend
 * candies, greet or leave to play. The labels, the bar and the lock are fields, so that the tab's
 * logic can update them afterwards.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class BattlePassDecorPanel
{
    private const float Width = 540;

    private readonly BattlePassProgressController battlePassProgress = new(Width);
    private readonly Label quickDecorCandyTxt = Label(Theme.Number);
    private readonly CandyFlight candies = new();
    private readonly Greetings greetings = new();
    private readonly Node dontHaveEnoughCandyNoti = DarkWell(Label(Theme.Light, Text("pass_no_candies")).Sized(440, 56)).Hidden();
    private KitButton quickDecorbtn = null!;

    /// <summary>Swallows taps while the tab is busy. The pass panel lays it over everything, its tabs too.</summary>
    public Node lockUI { get; } = new Node("lock").Stretched().With(new PointerTarget()).Hidden();

    /// <summary>
    /// Where the flying candies land, and what swells as each one does.
    /// </summary>
    public Node candyIconTrans { get; } = SeasonLook.Candies(320);
    public HorseDecorController horseDecor { get; } = new();
    /// <summary>
    /// Null until OnAttach has run, as is playBtn. The pass panel hands both to the tutorial, so
    /// the tab must be attached by then.
    /// </summary>
    public KitButton decorBtn { get; private set; } = null!;
    public KitButton playBtn { get; private set; } = null!;

    protected override void OnAttach()
    {
        // This amount is written once, here. The label on the next button is kept in a field,
        // because ShowButtons rewrites it with the candies left.
        decorBtn = Priced("decorate", "pass_decorate", OnClickDecor, Label(Theme.Number, $"x{CandiesPerTap}"));
        quickDecorbtn = Priced("decorate all", "pass_decorate_all", OnClickQuickDecor, quickDecorCandyTxt);
        playBtn = TextButton("play", Text("season_play"), OnClickPlay, Tone.Blue, "play").Sized(Width, 112);
        horseDecor.Node.With(TapArea("pony", OnClickChristmasTree).Node, greetings.At(200, 180));
        // The shortage notice and the flying candies come after the card so that they show over
        // it.
        Node.Named("decor").Stretched().With(
            horseDecor.At(-260, -50),
            Card(Column(16,
                    Well(Column(10, candyIconTrans, battlePassProgress)),
                    decorBtn, quickDecorbtn, Divider(Width),
                    Label(Theme.Small, Text("pass_earn_candies")).Sized(Width, 40),
                    playBtn))
                .At(590, -70),
            dontHaveEnoughCandyNoti.At(590, 40),
            candies);
    }

    /// <summary>
    /// The caller makes the amount's label, and so can keep it and change the number later, as with
    /// quickDecorCandyTxt.
    /// </summary>
    private static KitButton Priced(string name, string textKey, Action onClick, Label amount)
    {
        var button = new KitButton(name, "button", Tone.Green, null, null, onClick).Sized(Width, 124);
        button.Face.With(
            Label(Theme.Number with { Align = TextAlign.Left }, Text(textKey)).Sized(290, 70).Docked(Anchors.Left, 36, 8),
            Amount("candy", amount).Docked(Anchors.Right, -30, 8));
        return button;
    }
}
