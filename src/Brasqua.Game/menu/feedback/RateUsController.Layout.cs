/*
 * Lays out the rating dialog: a row of stars to tap, with "later" and "continue" below. A tap goes
 * to OnClickStar, which lights the row and reveals the continue button, hidden until then so that
 * a rating of 0 isn't stored.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class RateUsController
{
    private readonly StarRow stars = Stars(0, 140, Best);
    private Node continueBtn = null!;

    protected override Node Build()
    {
        // Ratings count from 1 and the row from 0, so star 5 sits at stars[4]. Each tap area
        // captures its own star.
        foreach (var star in Enumerable.Range(1, Best))
            stars[star - 1].Add(TapArea($"star {star}", () => OnClickStar(star)).Node);

        return Dialog(Text("rate_title"), OnHide,
                Showcase(new AvatarView(330) { Avatar = Art.Sprite("mascot/portrait") }),
                Paragraph(Text("rate_text"), 780),
                Well(stars))
            .Toned(Tone.Purple)
            .Footer(
                TextButton("later", Text("rate_later"), OnClickLater, Tone.Blue),
                continueBtn = TextButton("continue", Text("kit_continue"), OnClickContinue).Hidden().Moving(Motion.PopIn));
    }
}
