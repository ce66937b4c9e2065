/*
 * Builds example panels from the kit's parts alone: an energy refill, quests, a shop, settings and
 * a reward. Each public method returns a finished node tree, which KitShots stages, and the
 * private helpers build the rows and tiles that repeat. Amounts, prices and progress are fixed
 * sample values, and the buttons do nothing. The words are nearly all plain literals, so these
 * panels stay in English whatever language is chosen, except for the claim button.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;
using static Brasqua.Tools.KitParts;

namespace Brasqua.Tools;

/// <summary>
/// Layouts of the kinds that the game has most of. Real ones take their words from <see cref="Kit.Text"/>.
/// </summary>
internal static class SamplePanels
{
    /// <summary>
    /// The bar at 1 of 5 and the constant countdown keep the picture the same in each run.
    /// </summary>
    public static Node Refill() => Dialog(Plain("Out of energy"), Nothing,
            Showcase(Icon("energy", 240)),
            Well(ProgressBar(600, 56, Tone.Blue).Show(1, 5), Row(Label(Theme.Body, "Next one in"), Countdown(() => 754))),
            Paragraph(Plain("Fill up now and keep cooking!")))
        .Toned(Tone.Blue)
        .Footer(PriceButton(Currency.Ruby, 15, Nothing), VideoButton(Nothing));

    /// <summary>
    /// The quests cover the states a row can have: finished at 40 of 40, under way at 18 of 25 and
    /// untouched at 0 of 2. The rows are 1170 wide, inside a list of 1220.
    /// </summary>
    public static Node Quests() => Dialog(Plain("Quests"), Nothing,
        Tabs(340, _ => { }, new Tab("daily", Plain("Daily"), "calendar"), new Tab("awards", Plain("Awards"), "trophy")),
        Well(ScrollList(1220, 560, Column(10,
            Quest("customer", "Serve 40 customers", 40, 40, ItemIds.Gold, 250),
            Quest("heart", "Collect 25 hearts", 18, 25, ItemIds.Ruby, 5),
            Quest("no_burn", "Win 3 levels without burning anything", 1, 3, ItemIds.Pudding, 1),
            Quest("upgrade", "Upgrade 2 machines", 0, 2, ItemIds.Energy, 15),
            Quest("star", "Earn 10 stars", 4, 10, ItemIds.DoubleCoin, 2)))).Padded(Insets.All(14)));

    /// <summary>
    /// The tags are added to finished tiles and anchored to their edges, so they take no room in
    /// the tile's own layout. The sale tag is shifted by 24 on both axes from its corner.
    /// </summary>
    public static Node Shop() => Dialog(Plain("Shop"), Nothing,
        Tabs(_ => { }, new Tab("rubies", Plain("Rubies"), "ruby"), new Tab("gold", Plain("Gold"), "gold"),
            new Tab("packs", Plain("Packs"), "gift")),
        Spacer(0, 8),
        Row(Offer("ruby_small", 30, "$0.99", Tone.Blue),
            Offer("ruby_medium", 170, "$4.99", Tone.Teal).With(Tag(Plain("Popular"), Tone.Purple).Anchored(Anchors.Top)),
            Offer("ruby_large", 800, "$19.99", Tone.Gold)
                .With(SaleTag(Plain("-50%"), 140).Anchored(Anchors.TopRight, -24, -24))))
        .Toned(Tone.Purple);

    public static Node Settings() => Dialog(Plain("Settings"), Nothing,
            Well(Setting("music", "Music", true), Divider(620), Setting("sound", "Sounds", false)),
            TextField("name", Plain("Your name"), 680),
            Row(TextButton("language", Plain("English"), Nothing, Tone.Blue, "language").Sized(330, 104),
                TextButton("feedback", Plain("Feedback"), Nothing, Tone.Blue, "mail").Sized(330, 104)))
        .Toned(Tone.Teal);

    /// <summary>
    /// The rays and the confetti come before the ribbon and the cards, so that they lie behind
    /// them. The three cards are staggered as one row.
    /// </summary>
    public static Node Reward() => Overlay(Nothing,
        Rays(1500), Confetti(),
        Ribbon(Plain("Level up!"), Tone.Purple, 820),
        Stack(Icon("experience", 280), Sparkles(600, 300)),
        Row(RewardCard(ItemIds.Gold, 1500, 220), RewardCard(ItemIds.Ruby, 10, 220),
            RewardCard(ItemIds.InstantCook, 2, 220)).Staggered(),
        TapToContinue());

    /// <summary>
    /// Only exact equality brings the claim button and its alert dot, so done must not be passed
    /// above total. Icon, text, card and button take 110, 580, 120 and 230, which is 1040 of the
    /// 1170.
    /// </summary>
    private static Node Quest(string icon, string goal, int done, int total, int item, int amount) => ListRow(1170,
        Icon(icon, 110),
        Column(6, Label(Theme.BodyLeft, goal).Sized(580, 52), ProgressBar(580, 44).Show(done, total)),
        RewardCard(item, amount, 120),
        done == total
            ? TextButton("claim", Text("kit_claim"), Nothing).Sized(230, 100).Holding(AlertDot())
            : TextButton("go", Plain("Go"), Nothing, Tone.Blue).Sized(230, 100));

    /// <summary>
    /// The price is shown just as it is passed, currency sign included, while the amount is only
    /// turned into digits. The spacer's 320 exceeds the 290 of the button, so tiles with different
    /// piles keep a common width.
    /// </summary>
    private static Node Offer(string pile, int amount, string price, Tone tone) => Tile(tone,
        Spacer(320, 16),
        Stack(Rays(340, Color.White), Icon(pile, 260)),
        Amount("ruby", Label(Theme.Big, $"{amount}")),
        TextButton("buy", Plain(price), Nothing).Sized(290, 110));

    /// <summary>
    /// The icon's name also serves as the name of the switch, so two settings with the same icon
    /// would share it. The label's fixed width of 336 keeps the switches of several rows in one
    /// column.
    /// </summary>
    private static Node Setting(string icon, string name, bool isOn) =>
        Row(Icon(icon, 84), Label(Theme.Heading with { Align = TextAlign.Left }, name).Sized(336, 70),
            Switch(icon, isOn, _ => { }));
}
