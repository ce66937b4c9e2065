using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>Dresses the pony for the pass's level, and shows which piece comes next.</summary>
public sealed class HorseDecorController : Component
{
    /// <summary>The pass level that brings each of the pony's pieces.</summary>
    private static IReadOnlyList<int> level => DecorCosts.Shipped.pieceLevels;

    private readonly PonyFigure pony = new();
    private readonly Image amorIconTooltip = new Image().Sized(170, 130);
    private readonly Image amorIconNode = new Image().Sized(190, 150);
    private readonly Label amorLevelTooltipTxt = Label(Theme.Heading with { Size = 38 });
    private readonly Node burst = StarBurst(460).Hidden();
    private readonly Node AmorToolTip;
    private readonly Node AmorNode;

    public HorseDecorController()
    {
        AmorToolTip = Bubble(Anchors.Right, Column(2, amorIconTooltip, amorLevelTooltipTxt)).Named("next piece");
        AmorNode = Stack(Showcase(amorIconNode, 340).Moving(Motion.Bob)).Named("piece at hand");
        Node.Sized(720, 700).With(pony.At(-30, -310), AmorToolTip.At(-480, 270), AmorNode.At(-480, 270), burst);
    }

    /// <summary>How many pieces have been earned, and so the index of the next.</summary>
    public int state { get; private set; }

    private static int PassLevel => SSEventDataController.instance.CurrentBpLevel;

    public void CheckState() => state = level.Count(needed => PassLevel >= needed);

    public void SetStatusAmorDetail()
    {
        AmorToolTip.Active = AmorNode.Active = false;
        if (state == level.Count)
            return;

        amorIconTooltip.Sprite = amorIconNode.Sprite = PonyFigure.Picture(PonyFigure.PieceNames[state]);
        // The word is stored with the space that follows it in a sentence; here the number follows it after one space.
        amorLevelTooltipTxt.Text = $"{Texts.Get("lv_").TrimEnd()} {level[state]}";
        (level[state] == PassLevel + 1 ? AmorNode : AmorToolTip).Active = true;
    }

    public void OnLevelUp()
    {
        Sfx.Play("ui/level_up");
        pony.Hop();
        burst.Hidden().Active = true;
        CheckState();
        if (state > 0 && PassLevel == level[state - 1])
            SendPiece(state - 1);
        SetStatusAmorDetail();
        DataController.instance.SaveData(false);
    }

    /// <summary>A piece has landed.</summary>
    public void CallBack(int index)
    {
        var piece = pony.Pieces[index];
        (piece.Active, piece.Opacity) = (true, 0);
        piece.Tween().InRealTime().Fade(1, 0.3f);
        Sfx.Play("ui/upgrade");
    }

    protected override void OnEnable()
    {
        CheckState();
        foreach (var (index, piece) in pony.Pieces.Index())
            (piece.Active, piece.Opacity) = (index < state, 1);
        SetStatusAmorDetail();
    }

    protected override void OnDisable() => burst.Active = false;

    private void SendPiece(int index)
    {
        var flight = new FollowAnimController(pony.Pieces[index], () => CallBack(index));
        Node.Add(flight.Node.At(AmorNode.Position));
        flight.OnStartFly();
        Sfx.Play("ui/whoosh");
    }
}
