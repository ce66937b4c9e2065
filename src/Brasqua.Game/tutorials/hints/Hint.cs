using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>
/// One lesson on the screen: everything is dimmed but its subject, the chef says a sentence, and a hand shows where to
/// tap. It swallows every other tap, and goes when its owner dismisses it. Over a level in play it starts deaf for a
/// moment, as panels do.
/// </summary>
public sealed partial class Hint : Component
{
    private const float DeafSeconds = 0.5f;

    private readonly Func<string> text;
    private readonly Node? subject;
    private readonly Action onTap;
    private readonly bool hasButton;
    private bool startsDeaf;

    private Hint(Func<string> text, Node? subject, Action onTap, bool hasButton) =>
        (this.text, this.subject, this.onTap, this.hasButton) = (text, subject, onTap, hasButton);

    public PointingHand Hand { get; } = new();

    /// <summary>Shown under the sentence.</summary>
    public Node? Picture { get; set; }

    /// <summary>
    /// Where the result of the tap will show, which the words must leave in sight. With none, the station that the
    /// subject's tap passes its food to.
    /// </summary>
    public IEnumerable<Node>? Watching { get; set; }

    /// <summary>Asks for a tap on a thing of the kitchen or the interface. The tap goes to the hint, not the thing.</summary>
    public static Hint Pointing(Func<string> text, Node target, Action onTap) => new(text, target, onTap, hasButton: false);

    /// <summary>Tells of something that is not for tapping, or of nothing in sight. The hand is on its own button.</summary>
    public static Hint Explaining(Func<string> text, Node? subject, Action onTap) => new(text, subject, onTap, hasButton: true);

    /// <summary>Points at a thing that may not be there, and then only explains.</summary>
    public static Hint About(Func<string> text, Node? target, Action onTap) => new(text, target, onTap, hasButton: target is null);

    /// <summary>A subject for a mere place in the world, its size in art units. Add it to the scene.</summary>
    public static Node Spot(Vector2 position, float width, float height) => new Node("spot").At(position).Sized(width, height);

    /// <summary>Makes it ignore taps for a moment, where a busy player would click it away unread.</summary>
    public Hint DeafAtFirst()
    {
        startsDeaf = true;
        return this;
    }

    public void Dismiss() => Node.Hidden().Destroy();

    protected override void OnCreate()
    {
        Build();
        Sfx.Play("ui/hint");
        Node.Add(new Settling()).Begin();
        if (startsDeaf)
        {
            SetListening(false);
            AfterReal(DeafSeconds, () => SetListening(true));
        }
    }

    protected override void Start()
    {
        World.RefreshLayout();
        Update();
    }

    protected override void Update() => FollowSubject();

    private void SetListening(bool listening)
    {
        foreach (var button in Node.InChildren<Button>())
            button.Interactable = listening;
    }
}
