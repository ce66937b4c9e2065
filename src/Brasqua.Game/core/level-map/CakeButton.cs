using Brasqua.Game.Ui;
using static Brasqua.Game.Core.RestaurantArt;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

/// <summary>A level as a cake on a shelf: won, next or locked.</summary>
public abstract class CakeButton : Button
{
    protected CakeButton(int chapter, int index, int frontier)
    {
        (this.chapter, this.index, canInteract) = (chapter, index, index <= frontier);
        var look = index < frontier ? "cake_won" : canInteract ? "cake_next" : "cake_locked";
        var lettering = canInteract ? Theme.Outlined(54, Color.White) : Theme.Outlined(48, Color.White).On(Tone.Grey);
        Face = new Node("face").Stretched().With(
            Picture(look),
            Label(lettering, $"{index}").At(0, -14),
            canInteract ? null : Icon("lock", 66).At(0, 76),
            key.At(84, 62));
        this.Named($"level {index}").Answering(Face).Node.Sized(ShelfRow.PlaceSize).With(focusFrame, Face);
        Clicked += OnSelectLevel;
    }

    public int chapter { get; }

    public int index { get; }

    public bool canInteract { get; }

    public Node key { get; } = Icon("key", 78).Node.Named("key").Hidden();

    /// <summary>Stars and marks go on this.</summary>
    protected Node Face { get; }

    private Node focusFrame { get; } = new Node("focus").Hidden().With(
        Picture("spot"), Picture("focus").Sized(244, 238).At(0, -2), Sparkles(190, 170));

    /// <summary>The tap, and the way to select a level from code. A closed level only bounces.</summary>
    public void OnSelectLevel()
    {
        Face.Tween("pulse").InRealTime().Scale(1.25f, 0.1f, Ease.QuintIn).Scale(1, 0.25f, Ease.QuintOut);
        if (!canInteract)
            return;

        Select();
        key.Moving(Motion.Wiggle);
        focusFrame.Active = true;
    }

    public void OnLostFocus()
    {
        key.Moving(Motion.Still);
        focusFrame.Active = false;
    }

    protected abstract void Select();
}
