/*
 * Builds the node trees in which the kit's parts can be compared: a sheet of controls, a dialog in
 * several scripts and a tutorial pointing at a button. KitShots passes the three builders on as
 * functions and stages each in its own world. The small extension methods below set a state on a
 * part and return that part, so that it can be written inside the nested layout. Nothing here
 * reacts to a press, since the handlers are empty.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Tools;

/// <summary>The kit's parts side by side.</summary>
internal static class KitParts
{
    /// <summary>
    /// Stands in wherever a part wants a handler. SamplePanels uses it too, through its static
    /// import.
    /// </summary>
    public static void Nothing() { }

    /// <summary>
    /// Parts with several states appear in more than one of them: switches on and off, a price
    /// button enabled and disabled, and progress bars at 86 of 135, 1 of 30 and a full 10 of 10.
    /// The countdown gets a constant, so it reads the same in each run. The reward cards come from
    /// the ItemType enum, so a new member adds a card and widens that row.
    /// </summary>
    public static Node Sheet() => Column(26,
        Row(Pill("gold", 340, Nothing).Reading("12480"), Pill("ruby", 290, Nothing).Reading("85"),
            Pill("energy", 290, Nothing).Reading("3/5"),
            Pill("key", 220).Reading("41"), Countdown(() => 93784), IconButton("gift", "gift", Nothing, Tone.Purple)
                .Holding(Badge(3)),
            IconButton("pause", "pause", Nothing)),
        Row(TextButton("play", Plain("Play"), Nothing, icon: "play"),
            TextButton("later", Plain("Later"), Nothing, Tone.Blue).Sized(250, 120),
            TextButton("quit", Plain("Quit"), Nothing, Tone.Red).Sized(250, 120), VideoButton(Nothing),
            PriceButton(Currency.Gold, 1250, Nothing),
            Off(PriceButton(Currency.Ruby, 40, Nothing).Sized(220, 90))),
        Row(Card(
                Row(Switch("on", true, _ => { }), Switch("off", false, _ => { }),
                    Ticked(Checkbox("box", null, Label(Theme.Body, "Remind me")))),
                SliderBar("volume", new() { Value = 0.6f }, 560),
                TextField("code", Plain("Enter a gift code"), 560)),
            Card(
                ProgressBar(480).Show(86, 135), ProgressBar(480, 36, Tone.Gold).Show(1, 30),
                ProgressBar(480, 60, Tone.Purple).Show(10, 10),
                Row(Stars(2, 84), Tag(Plain("Popular")))),
            Column(Bubble(Anchors.Bottom, Paragraph(Plain("Unlocks at <color=red>level 12</color>"), 380)),
                Row(SaleTag(Plain("-50%")), RoundButton("back", "back", Nothing, Tone.Gold).Holding(AlertDot()),
                    CloseButton(Nothing)))),
        Row(8, Enum.GetValues<ItemType>().Select(item => RewardCard((int)item, 30, 146).Node)),
        Row(Ribbon(Plain("Level 12"), Tone.Blue, 560), Ribbon(Plain("Well done!"), Tone.Green, 560),
            Ribbon(Plain("Season pass"), Tone.Purple, 560)));

    /// <summary>
    /// Puts Latin, Cyrillic, Chinese, Japanese and Korean text into rows of the same size, so a
    /// missing glyph or a line that does not fit stands out. The German row has no colour tags and
    /// is the long one among the Latin texts.
    /// </summary>
    public static Node Scripts() => Dialog(Plain("Уровень 12 · 第12关"), Nothing, Column(10,
        Line("customer", "Serve <color=red>15 customers</color> before the time runs out", "Play"),
        Line("clock", "Verbessere die Geschwindigkeit deiner Küchengeräte, bevor die Gäste kommen", "Weiterspielen"),
        Line("no_burn", "Обслужите <color=red>15 клиентов</color> и ничего не сожгите", "Играть"),
        Line("gold", "在时间用完之前招待<color=red>15位顾客</color>", "开始游戏"),
        Line("heart", "時間切れになる前に<color=red>15人</color>に料理を出そう", "スタート"),
        Line("dish", "시간이 끝나기 전에 <color=red>손님 15명</color>을 대접하세요", "시작하기"))).Toned(Tone.Teal);

    public static Node Tutorial()
    {
        // One button is both placed in the tree and handed to the spotlight, the speech bubble and
        // the hand, so they all point at the same node. Moving it here moves the whole scene.
        var target = IconButton("upgrade", "upgrade", Nothing, Tone.Gold).Sized(150, 150).At(420, -60);
        return new Node().Stretched().With(
            target,
            Spotlight(target),
            Speech(target, Paragraph(Plain("Click here to <color=green>upgrade</color> your kitchen."), 460)),
            Hand(target),
            ChefSays(Paragraph(Plain("A faster toaster means happier customers!"), 440), Anchors.BottomLeft));
    }

    /// <summary>
    /// Icon, label and button take 84, 850 and 260 of the 1300, which leaves 106 for gaps and
    /// edges. Longer words have to fit the fixed label, as the row does not grow.
    /// </summary>
    private static Node Line(string icon, string words, string action) => ListRow(1300,
        Icon(icon, 84), Label(Theme.BodyLeft, words).Sized(850, 84), TextButton("go", Plain(action), Nothing)
            .Sized(260, 84));

    private static HudPill Reading(this HudPill pill, string value)
    {
        pill.Label.Text = value;
        return pill;
    }

    /// <summary>
    /// Disabled after it is built, so the sheet can show the look of a button that cannot be
    /// pressed.
    /// </summary>
    private static Button Off(Button button)
    {
        button.Interactable = false;
        return button;
    }

    private static Toggle Ticked(Toggle toggle)
    {
        toggle.Show(true);
        return toggle;
    }
}
