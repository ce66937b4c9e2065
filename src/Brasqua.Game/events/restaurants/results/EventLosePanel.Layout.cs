/*
 * Lays out the screen of a lost level. Build makes the frame and buttons, and ShowBlock, which a
 * forced Init calls after Begin, fills in what depends on the level and the state of the game
 * before it shows the frame.
 */
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class EventLosePanel
{
    private readonly TooltipController tooltip = new(Text("need_ruby_tittle"));
    private readonly Node stripHolder = Well();
    private Node keepPlayBtn = null!;

    protected override Node Build()
    {
        var retry = TextButton("retry", Text("event_lose_retry"), OnClickRetry).Sized(300, KitButton.Height);
        retry.Face.With(DarkWell(Amount("ruby", Label(Theme.Number, $"-{RetryPrice}"))).Padded(Insets.Sides(24, 4))
            .Anchored(Anchors.Bottom, 0, -30));
        // Hangs on the retry button, since OnClickRetry shows it when the rubies fall short of the
        // price.
        retry.Node.Add(tooltip);
        keepPlayBtn = TextButton("keep playing", Text("quit_keep_playing"), OnClickKeepPlay, Tone.Teal, "play").Sized(440, 100);
        buttons.With(
            IconButton("quit", "home", OnClickQuit, Tone.Red), ReplayButton().Sized(360, KitButton.Height), retry);
        return Scenery(
            Glow(1300, Color.Hex("#6aa8ff70")).At(-660, -160),
            Frame(Text("lose_title"), Tone.Blue, new(1020, 660), 10,
                stripHolder, Paragraph(Text("event_lose_hint"), 860), keepPlayBtn));
    }

    private void ShowBlock()
    {
        stripHolder.DestroyChildren();
        stripHolder.Add(new EventLevelStrip(EventBlock.Holding(Lost.chapter, Lost.id), 860, fromTheTop: true).Node);
        keepPlayBtn.Active = Game.waiting;
        // Found by its name among the buttons; if there is no such node, nothing happens.
        buttons.FindChild("energy cost")?.Active = !Data.IsUnlimitedEnergy();
        // Real time keeps the chef moving while the game's clock stands still.
        chef.RealTime = true;
        chef.Play("sad");
        ShowFrame();
    }
}
