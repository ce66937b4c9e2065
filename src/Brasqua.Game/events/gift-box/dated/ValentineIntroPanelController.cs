using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>Announces a season of gifts. Once a day its closing flies the events' icons to their buttons.</summary>
/// <param name="features">Each icon with its menu button. The season's ranking joins them while it runs.</param>
[StaysOnBack("An invitation that answers only by its buttons.")]
public sealed class ValentineIntroPanelController(IReadOnlyList<(string Icon, Node Button)> features) : UIView
{
    public Action? callBack { get; set; }

    public override void OnHide() => Close(AfterClosing);

    protected override Node Build() => Dialog(Text("gift_festival"), OnHide,
            Showcase(Row(0, Icon("events/gifts/heap").Sized(620, 330), Icon("events/gifts/heart_box", 230)), 520),
            Paragraph(Text("gift_festival_pitch"), 820),
            Countdown(() => (SSEventController.EndTime - WallClock.Now).TotalSeconds, 270))
        .Toned(Tone.Red)
        .Footer(TextButton("ok", Text("kit_ok"), OnHide));

    private void AfterClosing()
    {
        if (!SSEventDataController.instance.IsShowAnimPopup)
        {
            callBack?.Invoke();
            return;
        }

        SSEventDataController.instance.IsShowAnimPopup = false;
        List<(string, Node)> parade = [.. features];
        if (EventSystemController.instance is { IsInLBSSEvent: true } hub)
            parade.Insert(0, (EventLook.Of(EventKind.SeasonRanking).Emblem, hub.goBtnSSEventLB.Node));

        World.Spawn(new IconParade(parade, null, callBack).Node);
    }
}
