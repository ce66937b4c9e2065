/*
 * Builds the season's announcement: a postcard with the time left, above three features in a row.
 * The footer button and the dialog's close both call OnClose, so either way out leads on to the
 * icon parade.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class SSEventIntroPanel
{
    protected override Node Build() => Dialog(Text("season_name"), OnClose, Column(14,
            SeasonLook.Postcard(
                PonyFigure.InFullArmour().Scaled(0.54f).At(-10, -168),
                SeasonLook.Guest().Scaled(0.62f).At(350, -84),
                SeasonLook.Clock().Anchored(Anchors.TopLeft, 176, -56)),
            Row(14,
                Feature(SeasonLook.PassIcon, "season_intro_pass"),
                Feature(SeasonLook.RestaurantIcon, "season_intro_restaurant"),
                Feature("trophy", "season_intro_board"))))
        .Footer(TextButton("continue", Text("season_lets_go"), OnClose).Sized(420, 120));

    /// <summary>
    /// The label has a fixed size, which keeps the three wells alike whatever the length of their
    /// texts.
    /// </summary>
    private static Node Feature(string icon, string textKey) =>
        Framed("well", Insets.Sides(16, 16), Row(6, Icon(icon, 104), Label(Theme.Body with { Size = 28 }, Text(textKey)).Sized(182, 110)));
}
