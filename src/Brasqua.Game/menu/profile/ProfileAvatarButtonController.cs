/*
 * Shows one avatar or frame with a lock and a tick over it, and passes its id to the owner's
 * callback when tapped. The button never marks itself: the owner changes the data, then calls
 * OnSelect on its buttons. IsUnlocked decides both the look and whether a tap counts.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>One avatar or frame to choose. A special one is locked until an event has given it.</summary>
public sealed class ProfileAvatarButtonController : Button
{
    private readonly Action<int> choose;
    private readonly bool isFrame;
    private readonly Node goLock = Icon("lock", 62).Anchored(Anchors.BottomRight, -30, 32);
    private readonly Node goSelect = SelectionMark();

    public ProfileAvatarButtonController(int id, bool isFrame, float size, Action<int> choose)
    {
        (ID, this.isFrame, this.choose) = (id, isFrame, choose);
        View = new(size);
        View.ShowFrame(isFrame ? id : AvatarView.PlainFrame);
        var face = Stack(View).With(goLock, goSelect);
        Node.Named($"{(isFrame ? "frame" : "avatar")} {id}").With(new OverlapLayout()).With(face);
        this.Answering(face).Clicked += OnCLick;
    }

    public int ID { get; }
    public AvatarView View { get; }

    /// <summary>
    /// Asked of the player's data on each call, not kept. The plain frame is open to everyone, so
    /// there is always a frame to go back to.
    /// </summary>
    public bool IsUnlocked => isFrame
        ? ID == AvatarView.PlainFrame || DataController.instance.gameData.ListSpecialFrame.Contains(ID)
        : DataController.instance.IsUnlockAvatar(ID);

    public static Node SelectionMark() =>
        Icon("tick", 70).Anchored(Anchors.BottomRight, -30, 32).Hidden().Moving(Motion.PopIn);

    public void OnSelect(bool active) => goSelect.Active = active;

    /// <summary>
    /// The lock and the dimming are set here alone; a gift that arrives while the button stays
    /// enabled does not change its look.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        goLock.Active = !IsUnlocked;
        View.Node.Opacity = IsUnlocked ? 1 : 0.6f;
    }

    /// <summary>
    /// A locked choice only explains itself, and the callback is not called.
    /// </summary>
    private void OnCLick()
    {
        if (IsUnlocked)
            choose(ID);
        else
            ShowTooltip(Node, Text("profile_locked"));
    }
}
