using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public sealed partial class BuyOrWatchAdsItemPanel
{
    private const float OptionWidth = 580;
    private const float OptionHeight = 250;

    /// <summary>
    /// The offer opens in the middle of quick play, so the card stands high and its buttons above the counter, off the
    /// stations that the player was tapping, as high as keeps its ribbon inside the window.
    /// </summary>
    private const float Raise = 260;

    private readonly CountBadge itemQuantity = Badge(tone: Tone.Blue);
    private Node useItem = null!;
    private Node buyItem = null!;
    private Node chef = null!;
    private Node freeItem = null!;
    private IVideoOffer video = null!;

    protected override Node Build()
    {
        var (tittle, description, adsDescription) = itemId switch
        {
            ItemIds.AddCustomers => (Text("out_of_cus"), Text("gp_item_add3cus"), Text("gp_item_add1cus")),
            ItemIds.AddSeconds => (
                Text("time_out"),
                Text("gp_item_add_seconds", ItemEffect.Seconds),
                Text("gp_item_add_seconds", VideoEffect.Seconds)),
            _ => (
                Text("gp_item_second_chance"),
                Text("gp_item_second_chance_description"),
                Text("gp_item_second_chance_description")),
        };
        video = Services.Get<ILevelShop>().Video(OnEarnReward);
        var use = TextButton("use", Text("offer_use"), OnClickUseItem, icon: "play");
        use.Face.With(itemQuantity.Node);
        var dialog = Dialog(tittle, OnHide,
                Row(36,
                    chef = Spacer(OptionWidth - 120, OptionHeight).Named("chef").With(Chef()),
                    freeItem = Option(Tone.Gold, 150, adsDescription, video.Node).Hidden(),
                    Option(Tone.Blue, 190, description,
                        useItem = use,
                        buyItem = PriceButton(Currency.Ruby, Price, OnClickBuyAndUseItem).Hidden())),
                itemId == ItemIds.SecondChance
                    ? GoalLines.BrokenCondition(Game.Rules.ConditionType)
                    : GoalLines.Objective(Game.Rules.ObjectiveType, Game.Gain, Game.Rules.Objective))
            .Toned(Tone.Gold)
            .Balance(new RubyPurse().Node);
        dialog.Card.Parent!.Stretched(new(Bottom: Raise));
        return dialog;
    }

    /// <summary>Stands in the video's place when there is none.</summary>
    private static Node Chef() =>
        new Rig("mascot/chef", clip: "point") { RealTime = true }.Scaled(0.5f).Anchored(Anchors.Bottom, -20, -20);

    /// <summary>The item beside what it does and the button that does it, so that the button stands high.</summary>
    private Node Option(Tone tone, float iconSize, Func<string> effect, params IEnumerable<Node?> buttons) => Tile(tone,
        Row(12,
            Stack(Showcase(ItemIcon(itemId, iconSize), 300)).Sized(220, OptionHeight - 40),
            Column(10, Label(Theme.Big.On(tone), effect).Sized(OptionWidth - 280, 80), Stack(buttons))));

    private void ShowStock(int quantity) =>
        (useItem.Active, buyItem.Active, itemQuantity.Count) = (quantity > 0, quantity <= 0, quantity);
}
