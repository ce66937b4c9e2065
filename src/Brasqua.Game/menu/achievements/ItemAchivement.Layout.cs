/*
 * Lays out an achievement's row: emblem, texts with a progress bar, trophy with stars, reward and
 * controls. OnAttach creates the parts that the field initialisers leave null, and SetUpData needs
 * them when it fills the row. The claim button, its disabled twin and the tick share one place,
 * and SetUpData keeps exactly one of them active.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Menu.AchivementID;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class ItemAchivement
{
    public const float Width = 1420;

    private const float TextWidth = 660;

    private readonly Image medal = Icon("menu/goals/trophy_0", 112);
    private readonly StarRow stars = Stars(0, 38);
    private readonly Label title = Label(Theme.Heading with { Size = 40, Align = TextAlign.Left }).Sized(TextWidth, 48);
    private readonly Label description = Label(Theme.SmallLeft with { Size = 30 }).Sized(TextWidth, 48);
    private readonly Meter bar = ProgressBar(TextWidth, 42);
    private readonly Node rubyIcon = Icon("ruby", 68);
    private readonly Label rubyAmount = Label(Theme.Number);
    private readonly Node tick = Icon("tick", 104);
    private Node rewardGroup = null!;
    private Node claimBtn = null!;
    private Node disabledClaimBtn = null!;
    private Image plate = null!;

    /// <summary>
    /// Achivement_23 to Achivement_25 get their picture by enum distance: Achivement_23 lies 1
    /// after Achivement_22 and gives building_1, Achivement_25 gives building_3. This relies on the
    /// declared order. Ids without a case, such as Achivement_11, show the lock.
    /// </summary>
    private string Emblem => id switch
    {
        Achivement_1 => "menu/goals/toast",
        Achivement_2 => "flame",
        Achivement_3 => "menu/goals/coffee",
        Achivement_4 => "menu/goals/burger",
        Achivement_5 => "menu/goals/cola",
        Achivement_6 => "menu/goals/hot_dog",
        Achivement_7 => "menu/goals/fries",
        Achivement_8 => "menu/goals/waffle",
        Achivement_9 => "menu/goals/cupcake",
        Achivement_10 => "menu/goals/shake",
        Achivement_12 => "anti_overcook",
        Achivement_13 => "double_coin",
        Achivement_14 => "instant_cook",
        Achivement_15 => "customer",
        Achivement_16 => "gold_medium",
        Achivement_17 => "menu/goals/combo_3",
        Achivement_18 => "menu/goals/combo_4",
        Achivement_19 => "menu/goals/combo_5",
        Achivement_20 => "add_customers",
        Achivement_21 => "add_seconds",
        Achivement_22 => "heart",
        >= Achivement_23 and <= Achivement_25 => $"maps/zone1/building_{id - Achivement_22}",
        Achivement_26 => "dish",
        _ => "lock",
    };

    protected override void OnAttach()
    {
        rewardGroup = Row(6, rubyIcon, rubyAmount);
        claimBtn = TextButton("claim", Text("kit_claim"), OnBtnClaimClick).Sized(210, 100).Moving(Motion.Pulse);
        var unreached = TextButton("not yet", Text("kit_claim"), () => { }).Sized(210, 100);
        (unreached.Interactable, disabledClaimBtn) = (false, unreached.Node);
        var row = ListRow(Width,
            Icon(Emblem, 124),
            Column(0, title, description, bar),
            Column(-10, medal, stars).Sized(140, 0),
            new Node("reward").Sized(140, 100).With(rewardGroup),
            new Node("controls").Sized(210, 100).With(claimBtn, disabledClaimBtn, tick));
        // Kept so that SetUpData can recolour the row's background as its state changes.
        plate = row.Get<Image>();
        // The node is named by the enum's number, not by the digits in its name: Achivement_1
        // becomes "0".
        Node.Named($"{(int)id}").With(new OverlapLayout()).With(row);
    }
}
