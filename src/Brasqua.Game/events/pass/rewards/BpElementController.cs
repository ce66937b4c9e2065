using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>One level of the reward list: its number between its free and its golden reward.</summary>
public sealed class BpElementController : Component
{
    /// <summary>Its size along the list.</summary>
    public const float Pitch = 201;
    public const float LaneHeight = 254;

    /// <summary>Its size across the list.</summary>
    public const float Breadth = 590;

    private readonly BpItemController freeBp = new();
    private readonly BpVipItemController vipBp = new();
    private readonly Label levelText = Label(Theme.Outlined(38, Color.White)).At(0, 3);
    private readonly Node goLevelDone = Plate("round_green").Sized(84, 84);
    private readonly Node goLevel = Plate("round_grey").Sized(76, 76);
    private readonly Node lockLevelGo = new ColorFill(Theme.Sunlight);

    /// <param name="axis">The direction of the list.</param>
    public BpElementController(Axis axis)
    {
        var isWide = axis == Axis.Horizontal;
        var toFree = isWide ? new Vector2(0, 176) : new Vector2(-170, 22);
        var toGolden = isWide ? new Vector2(0, -152) : new Vector2(170, 22);
        freeBp.Node.Scale = vipBp.Node.Scale = new(isWide ? 1 : 0.82f);
        Node.Sized(isWide ? new(Pitch, Breadth) : new(Breadth, Pitch)).With(
            isWide ? lockLevelGo.Sized(8, Breadth).At(Pitch / 2, 0) : lockLevelGo.Sized(Breadth, 8).At(0, -Pitch / 2),
            goLevel, goLevelDone, levelText, freeBp.Node.At(toFree), vipBp.Node.At(toGolden));
    }

    public int Level { get; private set; }

    /// <param name="activeLockBar">Draws the line that the pass has got to after this level.</param>
    public void InItBpElement(BattlePassElementData bpElementData, bool activeLockBar)
    {
        var pass = SSEventDataController.instance;
        Level = bpElementData.Level;
        var isReached = pass.CurrentBpLevel >= Level;
        (Node.Name, levelText.Text) = ($"tier {Level}", $"{Level}");
        (lockLevelGo.Active, goLevelDone.Active, goLevel.Active) = (activeLockBar, isReached, !isReached);

        var state = pass.GetBattlePassLevelState(Level);
        freeBp.SetupUi(bpElementData.FreeItem, Level, isReached, state.hasClaimedFree);
        vipBp.SetupUi(bpElementData.VipItem, Level, isReached, state.hasClaimedVip);
    }
}
