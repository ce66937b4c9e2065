/*
 * Draws the ad tour, while the class's other half keeps its time and outcome. Build sets up the
 * film and, under it, a strip that holds the countdown row and the hidden finish button. Play then
 * calls Present for each restaurant and ShowEnd when the time is up. The fields skip, waiting and
 * done are null until Build has run, so Play and ShowEnd depend on it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class PromotionPanel
{
    private static readonly Vector2 Screen = new(1760, 800);

    private readonly Label countdown = Label(Theme.Big);
    private readonly Meter progress = ProgressBar(700, 40, Tone.Gold);
    private readonly Node stage = new("stage");
    private readonly Rig chef = new("mascot/chef") { RealTime = true };
    private Node waiting = null!;
    private Node skip = null!;
    private Node done = null!;

    protected override Node Build()
    {
        // Made for interstitials too, though only a rewarded tour puts it in the row: Play
        // activates it after every second in both cases and would fail on null.
        skip = TextButton("skip ad", Text("ad_skip"), Dismiss, Tone.Grey).Sized(260, 96);
        waiting = Row(
            Stack(Plate("round_gold").Sized(110, 110), countdown.At(0, 6)),
            Column(6, Label(Theme.Light, Text(isRewarded ? "ad_reward_soon" : "ad_break")), progress),
            isRewarded ? Stack(skip.Hidden()).Sized(260, 96) : null);
        done = TextButton("finish ad", Text(isRewarded ? "ad_collect" : "kit_continue"), Dismiss).Sized(460, KitButton.Height);
        chef.Play("point", loop: true);

        var film = new Node("film") { Masks = true }.Sized(Screen).With(
            new Image($"{Zones.All[zone].Sheet}/backdrop").Scaled(0.8f).At(0, -130),
            new ColorFill(Theme.Cream.WithAlpha(0.45f)).Stretched(),
            Rays(1500).At(0, 20),
            chef.Anchored(Anchors.BottomLeft, 230, -10),
            Sparkles(1300, 640),
            stage,
            Icon(Zones.Postcard(zone), 400).Rotated(-8).Anchored(Anchors.Right, -250, 130).Moving(Motion.Bob),
            Label(Theme.Big, Zones.Name(zone)).Sized(420, 90).Rotated(-8).Anchored(Anchors.Right, -270, -60),
            Tag(Text("ad_label"), Tone.Blue).Docked(Anchors.TopLeft, 24, -24));
        var overlay = Overlay(null,
            Framed("panel", new(20, 20, 20, 34), film),
            Stack(waiting, Stack(done.Hidden()).Moving(Motion.Pulse)).Sized(Screen.X, 130));
        overlay.Dimming.Color = Color.Hex("#26101f");
        return overlay.Ordered(Layers.Video);
    }

    /// <summary>
    /// Takes a restaurant's Id, not its place in the zone. Play calls it at seconds 0, 2 and 4 of a
    /// rewarded tour, and at 0 and 2 of an interstitial.
    /// </summary>
    private void Present(int restaurant)
    {
        Sfx.Play("ui/whoosh");
        // Clears the previous restaurant first, or its building and ribbon would stay under the
        // new ones.
        stage.DestroyChildren();
        stage.With(
            Stack(Icon(Zones.Building(restaurant), 600).Moving(Motion.Bob)).At(0, 70).Moving(Motion.PopIn),
            Ribbon(Plain(DataController.instance.GetRestaurantName(restaurant))).At(0, -290).Moving(Motion.PopIn),
            StarBurst(480));
    }

    /// <summary>
    /// Hiding the waiting row takes the skip button with it, so only the finish button is left.
    /// Play sets IsFinished before this call, so that button's Dismiss reports a full viewing.
    /// </summary>
    private void ShowEnd()
    {
        (waiting.Active, done.Active) = (false, true);
        chef.Play("cheer", loop: true);
        Sfx.Play("ui/star");
    }
}
