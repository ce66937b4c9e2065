using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The pictures and pieces of layout that the season's panels share.</summary>
public static class SeasonLook
{
    public const string PassIcon = "events/pony/portrait";
    public const string RestaurantIcon = "events/season/chocolates";
    public const string PackIcon = "events/season/pack_1";
    public const string GoldenTicket = "events/season/golden_ticket";

    public static double SecondsLeft() => SSEventDataController.getTimeRemain;

    public static CountdownView Clock() => Countdown(SecondsLeft, 280);

    /// <summary>The fairground behind a whole window.</summary>
    public static Node Backdrop() => new Node("fairground").Stretched().With(new Image("events/season/backdrop"), Leaves());

    /// <summary>The fairground in a frame, 1000 by 460, with things standing in it.</summary>
    public static Node Postcard(params IEnumerable<Node?> parts) =>
        Spacer(1000, 460).With(new Image("events/season/postcard").Node).With(parts);

    public static Rig Guest()
    {
        var guest = new Rig("customers/customer", "maple") { RealTime = true };
        guest.Play("idle", loop: true);
        return guest;
    }

    public static Node Candies(float width = 280)
    {
        var pill = Pill("candy", width);
        return pill.Named("candies").Node.With(new ValueElementControl(ElementType.BattlePassMedal, pill.Label));
    }

    /// <summary>A row of pictures with a line under each, that explains something step by step.</summary>
    public static Node Steps(params (string Icon, string TextKey)[] steps) => Row(4, steps.SelectMany((step, index) => new[]
    {
        index > 0 ? Plate("arrow").Sized(60, 66).Rotated(-90) : null,
        Well(Spacer(230, 200).With(Glow(260, Color.White), Icon(step.Icon, 180)),
            Label(Theme.Body with { Size = 32 }, Text(step.TextKey)).Sized(250, 130)),
    }));

    private static Node Leaves() => Effect(new("events/season/leaf")
    {
        Count = 12,
        Life = 8,
        Area = new(2200, 500),
        Direction = 170,
        Spread = 30,
        Speed = (70, 120),
        Spin = 70,
        Size = (0.4f, 0.7f),
        Fade = (0.1f, 0.2f),
    }).At(0, 300);
}
