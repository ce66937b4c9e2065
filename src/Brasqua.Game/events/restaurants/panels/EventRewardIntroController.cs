using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>Invites the player to the weekend's restaurant, and shows how far they have come in it.</summary>
[StaysOnBack("Its kind is one that the back key leaves open in the menu and in a level.")]
public sealed partial class EventRewardIntroController(int eventId, int index, Action? callBack) : UIView
{
    // Which button the panel has.
    public const int Play = 0;
    public const int Continue = 1;
    public const int NoButton = 2;

    protected override UIType Kind => UIType.EventRewardPanel;

    public static void Spawn(int eventId, Node? parent, int index, Action? callBack)
    {
        new EventRewardIntroController(eventId, index, callBack).Open(parent);
        FirebaseServiceController.instance.TrackingEvent(eventId, "view");
    }

    public void OnClickPlay() => Close(() => EventSystemController.instance?.OnClickEventRewardIntro(eventId));

    public void OnClickInfoBtn() => new EventInfoPanel(eventId).Open(Node);

    public override void OnHide() => Close(callBack);
}
