using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>An amount that rises from where it was earned and fades.</summary>
public sealed class ComboTextController : Component
{
    private const float Life = 2.66f;
    private const float WinPanelShift = 1.25f;
    private const float WinPanelScale = 0.75f;

    /// <summary>How far it rises while it is seen, in world units; its clip's rise.</summary>
    private const float Rise = 70 * View.WorldPerArtUnit;

    private const float Seen = 1.2f;

    private static readonly TextStyle Style = Theme.Outlined(58, Theme.Gold);

    /// <summary>With <paramref name="floaters"/> it rises from the free spot nearest to the position.</summary>
    public static ComboTextController Spawn(
        Vector2 position, Node parent, string text, bool isInWinPanel = false, FloaterSpots? floaters = null)
    {
        if (floaters != null)
            position = floaters.Claim(position, SizeOf(text), Rise, Seen);

        var floating = new ComboTextController();
        var motion = new Animator("level/combo") { RealTime = false };
        var node = parent.Add(floating.Node.With(new Label(Style, text)).With(motion));
        node.InLayout = false;
        node.WorldPosition = position + new Vector2(isInWinPanel ? WinPanelShift : 0, 0);
        node.Scale = new(isInWinPanel ? WinPanelScale : 1);
        motion.Play("Rise");
        node.Destroy(Life);
        return floating;
    }

    /// <summary>The label's size in the world, from its style, without waiting for the layout.</summary>
    private static Vector2 SizeOf(string text) =>
        new Vector2(0.62f * Style.Size * text.Length + 24, 1.15f * Style.Size) * View.WorldPerArtUnit;
}
