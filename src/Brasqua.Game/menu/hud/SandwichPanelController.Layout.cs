/*
 * Builds the drawer's nodes and wires them to the handlers in the class's other half. The
 * constructor stacks three entries in a column, puts them with the quit button in a tray that
 * starts hidden, and docks the handle that opens it near the same corner. OnClickSandwichBtn later
 * plays one animator on the tray and the other on the covered buttons.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class SandwichPanelController
{
    private readonly Animator anim = new("menu/drawer");
    private readonly Animator animOther = new("menu/covered");
    private readonly AchivementPanel achievementPanel = new();
    private readonly Node sandwichNoti = AlertDot().Hidden();
    private readonly MenuButton dailyRewardBtn;
    private readonly MenuButton achievementBtn;
    private readonly MenuButton settingBtn;
    private readonly Node tray;
    private readonly Action openSettings;

    /// <param name="onQuit">Asks whether to leave the game.</param>
    /// <param name="covered">The buttons that make way for the open drawer.</param>
    public SandwichPanelController(Action openSettings, Action onQuit, Node covered)
    {
        this.openSettings = openSettings;
        // The lambda is needed because OnClickDailyRewardBtn has an optional parameter, which
        // keeps the method itself from converting to Action.
        dailyRewardBtn = new("daily reward", "calendar", Text("menu_daily"), () => OnClickDailyRewardBtn(), Tone.Green);
        achievementBtn = new("achievements", "trophy", Text("menu_awards"), achievementPanel.OnShow, Tone.Purple);
        settingBtn = new("settings", "settings", Text("menu_settings"), OnClickSettingBtn);
        Entries = new(Column(14, dailyRewardBtn, achievementBtn, settingBtn));

        // The tray hangs 132 below the top and keeps 40 free at the foot, so a canvas 1080 high
        // leaves it 908.
        tray = Card(Entries.Node, new MenuButton("quit", "menu/hub/door", Text("menu_quit"), onQuit, Tone.Red))
            .Docked(Anchors.TopRight, -8, -132).With(new PointerTarget()).With(anim)
            .With(new ShrinkToFit(new(0, 132 + 40))).Hidden();
        var handle = IconButton("drawer", "menu/hub/bars", OnClickSandwichBtn).Sized(108, 108);
        handle.Face.Add(sandwichNoti);
        covered.Add(animOther);
        Node.With(new Canvas(Layers.Hud + 1)).With(tray, handle.Docked(Anchors.TopRight, -40, -16));
    }

    /// <summary>The drawer's slot. The alert of any entry in it shows on the drawer's own button.</summary>
    public MenuSlot Entries { get; }
}
