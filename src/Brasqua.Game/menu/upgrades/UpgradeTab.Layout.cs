/*
 * Builds an upgrade tab, with the tiles on shelves at the left and the details of Current at the
 * right, and keeps those details up to date. Build makes the buttons and groups, so it has to run
 * before the other methods. ShowCurrent fills in what depends on the chosen upgrade and its level,
 * and is needed again when either changes. ShowDelivery depends on the clock and the gold as well,
 * so it has to be repeated while a delivery runs.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public abstract partial class UpgradeTab
{
    private const float Width = RestaurantArt.SideWidth;
    private const float RoadLength = 440;
    private const float Floor = -96;

    private readonly ShelfView shelves;
    private readonly Label title = Label(Theme.Heading with { Size = 50 }).Sized(Width - 60, 62);
    private readonly Collage picture = new([]);
    private readonly Node stats = Column(4);
    private readonly Label experience = Label(Theme.Number with { Size = 36 });
    private readonly Label totalTime = Label(Theme.Number with { Size = 36 });
    private readonly Label remainingTime = Label(Theme.Heading with { Size = 36 }).Sized(130, 48);
    private readonly Meter progress = ProgressBar(RoadLength, 30, Tone.Teal);
    private readonly Node van = new Rig("restaurant/van").Scaled(0.2f).Node;
    private readonly Node stage = Spacer(Width, 260);
    private readonly Node maxed =
        Row(12, Icon("crown", 110), Label(Theme.Outlined(50, Theme.Gold), Text("upgrade_maxed")).Sized(400, 70));

    private PriceTag price = null!;
    private PriceTag finishBtn = null!;
    private Node freeFinishBtn = null!;
    private Node speedUpBtn = null!;
    private Node beforeGroup = null!;
    private Node upgradingGroup = null!;
    private Node afterGroup = null!;

    /// <summary>
    /// Usable only after Build, which makes the price button.
    /// </summary>
    public Node UpgradeBtn => price.Node;

    private void Build()
    {
        price = PriceButton(Currency.Gold, 0, OnClickUpgrade).Named("upgrade").Sized(440, 124);
        price.Face.Add(Tag(Text("upgrade_button"), Tone.Blue, 0.8f).Anchored(Anchors.Top, 0, 2));
        finishBtn = PriceButton(Currency.Ruby, 0, OnClickFinishBtn).Named("finish").Sized(280, 120);
        finishBtn.Face.Add(Tag(Text("upgrade_finish"), Tone.Blue, 0.72f).Anchored(Anchors.Top, 0, 4));
        freeFinishBtn = TextButton("free finish", Text("kit_free"), OnClickFreeFinishBtn, icon: "next").Sized(280, 120);
        speedUpBtn = VideoButton(OnClickSpeedUpBtn, Text("upgrade_halve")).Sized(280, 120);

        // These groups and maxed share one place at the foot of the side panel, and ShowDelivery
        // decides which of them is on.
        beforeGroup = Column(24, Row(50, Amount("experience", experience), Amount("clock", totalTime)), price);
        upgradingGroup = Column(26, Row(12, progress.Holding(van), remainingTime).At(0, -6), Row(20, finishBtn, freeFinishBtn, speedUpBtn));
        afterGroup = Column(10,
            Label(Theme.Heading with { Size = 38, Color = Theme.Green }, Text("upgrade_arrived")).Sized(Width, 54),
            TextButton("claim", Text("kit_claim"), OnClickClaim, Tone.Gold, "gift").Sized(440, 132).Moving(Motion.Pulse));

        // Chunk leaves the last row short when the tiles don't fill it, so ShelfRow.Of has to cope
        // with fewer than ShelfRow.Places.
        shelves.Show([.. Tiles.Select(tile => tile.Node).Chunk(ShelfRow.Places).Select((tiles, row) => ShelfRow.Of(row, tiles))]);
        var side = Spacer(Width, ShelfView.Height).With(
            stage.At(0, 164).With(Rays(400), RestaurantArt.Picture("pedestal").At(0, Floor), picture),
            title.At(0, 320),
            Plate("well").Named("stats").Sized(Width, 150).At(0, -66).With(stats),
            InTurn(beforeGroup, upgradingGroup, afterGroup, maxed).At(0, -264));
        Node.Named("upgrades").Stretched().With(shelves.Docked(Anchors.Left), side.Docked(Anchors.Right));
    }

    private void ShowCurrent()
    {
        var upgrade = Current;
        // Bound to the local, so the title stays with the upgrade shown here even if Current moves
        // on before the next call.
        title.Bind(() => upgrade.Name);
        // LookLevel can differ from Level, as it does for pressed juice.
        picture.Pieces = upgrade.Picture(pictures, upgrade.LookLevel).Pieces;
        // Has to follow the line above, because StandOn measures the pieces. Bounds of 600 by 220
        // are halved to 300 by 110 to fit the box, and the centre goes to -104 + 55 = -49, which
        // puts the foot at -104.
        picture.StandOn(Floor - 8, new(300, 220)).Moving(Motion.Bump);
        // The rows are made anew for each upgrade, so the old ones have to go first or they would
        // pile up.
        stats.DestroyChildren();
        stats.With(upgrade.Stats().Select(StatRow));
        (experience.Text, totalTime.Text) = ($"+{upgrade.Experience}", ToolHelper.GetTextTime(upgrade.DeliverySeconds));
        price.Price = upgrade.Price;
    }

    private Node StatRow(UpgradeStat stat)
    {
        // The level is copied, so the figures stay at the level the row was built for. After a
        // level is gained, ShowCurrent has to build the rows again.
        var (level, figure) = (Current.Level, Theme.Heading with { Size = 38 });
        // At the top level the arrow and the next figure are left out, so AtLevel isn't asked for
        // a level beyond the last. That frees 38 + 100 and two gaps of 6, 150 in all, of which the
        // wider caption takes 144.
        return Row(6,
            Icon(stat.Icon, 54),
            Label(Theme.BodyLeft with { Size = 30, Wrap = false }, Text(stat.TextKey)).Sized(Current.IsMaxed ? 380 : 236, 48),
            Label(figure, () => stat.AtLevel(level)).Sized(100, 52),
            Current.IsMaxed ? null : Icon("upgrade", 38).Rotated(90),
            Current.IsMaxed ? null : Label(figure with { Color = Theme.Green }, () => stat.AtLevel(level + 1)).Sized(100, 52));
    }

    /// <summary>
    /// Turns on exactly one of the four groups, then updates the progress if a delivery is under
    /// way. The free button replaces the paid one only for the upgrade held in FreeFinish.
    /// </summary>
    private void ShowDelivery()
    {
        maxed.Active = Current.IsMaxed;
        beforeGroup.Active = !Current.IsMaxed && !Current.IsUpgrading;
        upgradingGroup.Active = !Current.IsMaxed && Current.IsUnderWay;
        // Takes what is left: paid for, below the top level and no longer under way, which
        // includes the second in which Remaining is exactly 0.
        afterGroup.Active = !maxed.Active && !beforeGroup.Active && !upgradingGroup.Active;
        price.Caption.Tint = Data.Gold < Current.Price ? Color.Hex("#ff6a5e") : Color.White;
        if (!upgradingGroup.Active)
            return;

        // Under way means Remaining > 0, so DeliverySeconds is above Elapsed and can't be 0 here.
        // HalveDelivery moves the stamp back, so the bar jumps: with 200 of 600 seconds gone, it
        // goes from 1/3 to 2/3.
        progress.Value = (float)Current.Elapsed / Current.DeliverySeconds;
        // Uses the value just set. The van travels 440 - 100 = 340 units about the middle of the
        // bar: -170 at the start, 0 halfway, 170 at the end.
        van.Position = new((progress.Value - 0.5f) * (RoadLength - 100), 0);
        (remainingTime.Text, finishBtn.Price) = (ToolHelper.GetTextTime(Current.Remaining), Current.FinishPrice);
        (freeFinishBtn.Active, finishBtn.Node.Active) = (FreeFinish == Current, FreeFinish != Current);
    }

    private void Celebrate()
    {
        stage.Flash(StarBurst(220));
        stage.Flash(RestaurantArt.Picture("wrench").Node.At(150, 30).Moving(Motion.Wiggle), 1.25f);
    }
}
