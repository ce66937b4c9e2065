using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The van brings a parcel, the player opens it, and what was inside flies to its place.</summary>
[StaysOnBack("A parcel that the player opens; what it holds is raised only then.")]
public sealed partial class ItemDeliveredPanelController(Collage itemSprite, Vector2 target, Action actionCallBack) : UIView
{
    private const float ArrivalTime = 5;
    private const float LidTime = 2.4f;
    private const float OpeningTime = 2.8f;
    private const float ShowingTime = 0.5f;
    private const float FlightTime = 0.45f;

    private bool isClick;

    /// <param name="target">The world position that the picture flies to.</param>
    /// <param name="completion">Runs when it has landed.</param>
    public static void Init(Collage picture, Vector2 target, Action completion) =>
        new ItemDeliveredPanelController(picture, target, completion).Open();

    public void OnClickOpen()
    {
        if (isClick)
            return;
        isClick = true;
        this.ReleaseBack();
        StopRoutines();
        Run(Unpack());
    }

    protected override void OnCreate()
    {
        this.HoldBack(Refuse);
        sgDelivery.Play("arrive");
        Sfx.Play("ui/delivery");
        AfterReal(ArrivalTime, () =>
        {
            goBtnOpen.Active = true;
            sgDelivery.Play("loop");
        });
    }

    // The back key is off until the parcel is open. It still answers, and points at the way on once there is one.
    private void Refuse()
    {
        Sfx.Play("ui/tap_none");
        if (goBtnOpen.Active)
            openButton.Face.Moving(Motion.Bump);
    }

    private Routine Unpack()
    {
        goBtnOpen.Active = false;
        sgDelivery.Play("open");
        Sfx.Play("ui/box_shake");
        yield return Wait.RealSeconds(LidTime);

        Sfx.Play("ui/reward");
        parcelMouth.With(Kit.StarBurst(340), Kit.Sparkles(500, 300));
        yield return Wait.RealSeconds(OpeningTime - LidTime);

        // On the view's own node, so that it outlasts the dialog.
        var item = Node.Add(itemSprite.Sized(300, 220).Ordered(Layers.Flight).Moving(Motion.PopIn).Node);
        item.WorldPosition = parcelMouth.WorldPosition;
        yield return Wait.RealSeconds(ShowingTime);

        item.Tween().InRealTime().MoveWorld(target, FlightTime, Ease.QuadIn);
        Close(Land, FlightTime);
    }

    private void Land()
    {
        Sfx.Play("ui/upgrade");
        actionCallBack();
    }
}
