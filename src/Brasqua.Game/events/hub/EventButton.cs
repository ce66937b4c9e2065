using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>An event's door in the menu, and its state. Its face is locked, counting down or complete.</summary>
public sealed class EventButton : MenuButton
{
    /// <summary>An event with no end in sight shows its name.</summary>
    public const long LongestCountdown = 365 * 24 * 3600;

    private readonly Node padlock = Kit.Icon("lock", 62).At(44, -4).Hidden();
    private readonly Node tick = Kit.Icon("level/tick", 62).At(44, -4).Hidden();
    private readonly Meter bar = ProgressBar(116, 24, Tone.Green).At(0, -29).Hidden();
    private readonly Label rankText = Label(Theme.Outlined(28, Color.White).On(Tone.Gold)).Sized(44, 40);
    private readonly Node rankBadge;

    public EventButton(string name, EventKind kind, Action onClick)
        : base(name, EventLook.Of(kind).Emblem, Plain(""), onClick, EventLook.Of(kind).Tone)
    {
        Kind = kind;
        rankBadge = Plate("badge_gold").Sized(60, 58).At(-54, 50).With(rankText.Node).Hidden();
        Icon.Sized(104, 104).At(0, 25);
        Face.With(bar, padlock, tick, rankBadge);
        Node.Hidden();
    }

    public EventKind Kind { get; }

    public bool IsUnlocked { get; private set; }

    /// <summary>Unlocked, and within its window.</summary>
    public bool IsOn { get; set; }

    public bool IsComplete { get; private set; }

    /// <summary>The player's place on the event's leaderboard; none hides the badge.</summary>
    public int? Rank
    {
        get;
        set => (field, rankText.Text, rankBadge.Active) = (value, $"{value}", value != null);
    }

    public float Progress => bar.Value;

    public void Show(bool isShown, bool isUnlocked, bool isInWindow)
    {
        (Node.Active, IsUnlocked, IsOn) = (isShown, isUnlocked, isUnlocked && isInWindow);
        padlock.Active = Icon.Node.Greyscale = !isUnlocked;
        if (!isUnlocked)
            Caption.Bind(Text("event_gate", EventGate.Of(Kind).Restaurant, EventGate.Of(Kind).Level));
    }

    public void ShowProgress(float share, bool isComplete)
    {
        tick.Active = IsComplete = IsOn && isComplete;
        (bar.Value, bar.Node.Active) = (share, IsOn && !IsComplete && share > 0);
        Tick();
    }

    /// <summary>Shows the time left, and switches the event off when there is none.</summary>
    public void Tick()
    {
        if (!IsOn)
            return;

        var left = EventCountdown.SecondsLeft(Kind);
        if (left < 0)
            IsOn = Node.Active = false;
        else if (left > LongestCountdown)
            Caption.Text = EventLook.Of(Kind).Title();
        else
            Caption.Text = IsComplete ? Texts.Get("event_done") : ToolHelper.GetTextTime(left);
    }

    public void Wear(EventLook look) => Icon.Sprite = Art.Sprite(look.Emblem);
}
