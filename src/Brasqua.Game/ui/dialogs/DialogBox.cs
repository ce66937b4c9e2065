using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Ui;

/// <summary>
/// A cream card under a title ribbon. The card fits its content, and shrinks as a whole if the window can't hold it.
/// </summary>
public sealed class DialogBox : Modal
{
    private const float FooterOverhang = 44;

    /// <summary>The height of the band that a balance takes under the cross when the title leaves it no room.</summary>
    private const float BalanceBand = 84;

    private const float BalanceGap = 16;

    /// <summary>How far below the card's top edge its wooden frame ends, and a balance beside the title may begin.</summary>
    public const float FrameDepth = 34;

    private static readonly Vector2 LeastSize = new(820, 360);
    private static readonly Vector2 Room = new(1840, 960);

    private readonly Node card;
    private readonly RibbonView ribbon;
    private readonly OverlapLayout frame = new() { Padding = new(68, 100, 68, 84) };
    private Node? footer;
    private Node? balance;
    private float contentTop;

    public DialogBox(Func<string> title, Action? onClose, Node content)
        : this(new Node("card"), title, onClose, content)
    {
    }

    private DialogBox(Node card, Func<string> title, Action? onClose, Node content)
        : base(card)
    {
        this.card = card;
        Content = content;
        HidesWhenCovered = true;
        ribbon = Ribbon(title).Anchored(Anchors.Top, 0, -6);
        CloseButton = onClose is null ? null : Kit.CloseButton(onClose).Anchored(Anchors.TopRight, -30, -30);
        card.With(new Image("ui/kit/card")).With(new PointerTarget()).With(frame)
            .With(
                Plate("garnish").Anchored(Anchors.TopLeft, 30, -30),
                new Node("least").Sized(LeastSize - frame.Padding.Total),
                content,
                ribbon,
                CloseButton);
    }

    /// <summary>Anchor decorations, such as a mascot or a sale tag, to this.</summary>
    public Node Card => card;

    /// <summary>The column that the dialog's parts stand in.</summary>
    public Node Content { get; }

    public Label Title => ribbon.Caption;
    public KitButton? CloseButton { get; }

    public DialogBox Toned(Tone tone)
    {
        ribbon.Tone = tone;
        return this;
    }

    /// <summary>
    /// Fixes the card's size, so that it keeps still when the content changes. The frame takes 136 by 184.
    /// </summary>
    public DialogBox CardSized(float width, float height)
    {
        card.Size = new(width, height);
        return this;
    }

    /// <summary>Sets the main buttons astride the card's lower edge.</summary>
    public DialogBox Footer(params IEnumerable<Node?> buttons)
    {
        frame.Padding = frame.Padding with { Bottom = 128 };
        footer = card.Add(Row(36, buttons).Anchored(Anchors.Bottom, 0, 28));
        return this;
    }

    /// <summary>
    /// Shows what the player holds of what the dialog sells, inside the card's top right: beside the title where the
    /// card is wide enough, otherwise in a band of its own under the cross, so that it covers nothing.
    /// </summary>
    public DialogBox Balance(Node purse)
    {
        contentTop = frame.Padding.Top;
        balance = card.Add(purse.Docked(Anchors.TopRight));
        return this;
    }

    /// <summary>Adds anchored parts to the card, over its content.</summary>
    public DialogBox Decorated(params IEnumerable<Node?> parts)
    {
        card.With(parts);
        return this;
    }

    protected override void Start()
    {
        World.RefreshLayout();
        Update();
    }

    protected override void Update()
    {
        var overhang = footer is null ? 0 : FooterOverhang;
        var fit = Room / (card.Size + new Vector2(0, overhang));
        card.Scale = new(MathF.Min(1, MathF.Min(fit.X, fit.Y)));
        card.Position = card.Position with { Y = (overhang - 50) / 2 };
        ribbon.Node.Size = ribbon.Node.Size with { X = Math.Clamp(card.Size.X - 210, 520, 860) };
        if (balance != null)
            PlaceBalance(balance);
    }

    private void PlaceBalance(Node purse)
    {
        var size = purse.Size * purse.Scale;
        var titleEnd = (card.Size.X + ribbon.Node.Size.X) / 2;
        var crossStart = card.Size.X - (CloseButton is null ? frame.Padding.Right : 30 + CloseButton.Node.Size.X / 2);
        var room = crossStart - titleEnd - 2 * BalanceGap;
        if (room >= size.X)
        {
            purse.Docked(Anchors.TopRight, -(card.Size.X - crossStart) - BalanceGap - (room - size.X) / 2, -FrameDepth);
            frame.Padding = frame.Padding with { Top = MathF.Max(contentTop, FrameDepth + size.Y + BalanceGap / 2) };
        }
        else
        {
            purse.Docked(Anchors.TopRight, -frame.Padding.Right + 8, -contentTop + 8);
            frame.Padding = frame.Padding with { Top = contentTop + BalanceBand };
        }
    }
}
