using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The festival's packs alone, behind a menu button that has an end date of its own.</summary>
[StaysOnBack("The festival's packs, which close by the cross.")]
public sealed class SSEventPackPanelController : UIView
{
    private const float TickSeconds = 60;

    public Action? callBack { get; set; }

    /// <summary>The menu's button. It takes itself away when the sale is over.</summary>
    public static MenuButton Button()
    {
        var button = new MenuButton("festival packs", "events/gifts/heart_box", Plain(""), OnClickSSEventPackBtn, Tone.Red);
        Tick(button);
        return button;
    }

    public static void OnClickSSEventPackBtn() => new SSEventPackPanelController().Open();

    public override void OnHide() => Close(callBack);

    protected override Node Build() => Dialog(Text("gift_tab_packs"), OnHide, FestivalPacks.Shelf(OnHide)).Toned(Tone.Red);

    private static void Tick(MenuButton button)
    {
        var left = Season.Current.GiftPackEndTime - WallClock.Now;
        button.Node.Active = left > TimeSpan.Zero;
        if (!button.Node.Active)
            return;

        button.Caption.Bind(Text("gift_pack_time", left.Days, left.Hours, left.Minutes));
        button.Node.Tween().InRealTime().Delay(TickSeconds).Call(() => Tick(button));
    }
}
