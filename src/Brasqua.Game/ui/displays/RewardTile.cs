/*
 * Draws a reward at one fixed design size and scales the result to the size asked for. Both Show
 * overloads end in the one that takes a picture, which sets the sprite, text and tone. Claimed and
 * Locked are separate marks over the tile, and Show leaves them as they are.
 */
namespace Brasqua.Game.Ui;

/// <summary>A reward on a coloured tile: its picture over its amount.</summary>
public sealed class RewardTile : Component
{
    public const float DesignSize = 180;

    private readonly Image tile = new();
    private readonly Node tick = Kit.Icon("tick", 96).Anchored(Anchors.TopRight, -28, -28).Hidden();
    private readonly Node padlock = Kit.Icon("lock", 66).Anchored(Anchors.TopRight, -20, -20).Hidden();
    /// <summary>
    /// Holds the tile, glow, picture and amount, but not the tick or padlock, so fading it leaves
    /// those two at full strength.
    /// </summary>
    private readonly Node face;

    public RewardTile(float size)
    {
        Icon = new Image().Sized(150, 114);
        Amount = new Label(Theme.Number).Sized(164, 64).At(0, -53);
        face = new Node("tile").Stretched().With(tile).With(Kit.Glow(190, Color.White).At(0, 14), Icon, Amount);
        // The outer node has the real size, the inner one the scale: a size of 90 draws the 180
        // unit design at 0.5, so offsets inside are always in design units.
        Node.Named("reward").Sized(size, size)
            .With(new Node().Sized(DesignSize, DesignSize).Scaled(size / DesignSize).With(face, tick, padlock));
        Tone = Tone.Blue;
    }

    public Image Icon { get; }
    public Label Amount { get; }

    public Tone Tone
    {
        get;
        set => (field, tile.Sprite) = (value, Theme.Sprite("tile", value));
    }

    /// <summary>
    /// The tick's active state is the only record of this; no field backs it.
    /// </summary>
    public bool Claimed
    {
        get => tick.Active;
        set => (tick.Active, face.Opacity) = (value, value ? 0.55f : 1);
    }

    public bool Locked
    {
        get => padlock.Active;
        set => padlock.Active = value;
    }

    /// <summary>Money as a plain number, minutes as "30m", anything else as "x2".</summary>
    public static string AmountText(int itemId, int amount, bool timed = false) => itemId switch
    {
        ItemIds.Gold or ItemIds.Ruby => Texts.Number(amount),
        _ => timed || itemId == ItemIds.Energy ? ToolHelper.Minutes(amount) : $"x{Texts.Number(amount)}",
    };

    /// <summary>Shows an item; a timed one is unlimited for so many minutes.</summary>
    public RewardTile Show(int itemId, int amount, bool timed = false) => Show(
        Icons.OfReward(itemId, amount),
        AmountText(itemId, amount, timed),
        itemId switch
        {
            ItemIds.Gold => Tone.Gold,
            ItemIds.Ruby => Tone.Purple,
            ItemIds.Energy => Tone.Green,
            _ => Tone.Blue,
        });

    public RewardTile Show(Sprite picture, string amount, Tone tone = Tone.Blue)
    {
        (Icon.Sprite, Amount.Text, Tone) = (picture, amount, tone);
        // Without an amount the picture drops from 21 to 6, closer to the tile's middle.
        Icon.Node.Position = new(0, amount.Length > 0 ? 21 : 6);
        return this;
    }
}
