namespace Brasqua.Game.Level;

/// <summary>An amount that rises from where it was earned and fades.</summary>
public sealed class ComboTextController : Component
{
    private const float Life = 2.66f;
    private const float WinPanelShift = 1.25f;
    private const float WinPanelScale = 0.75f;

    private static readonly TextStyle Style = Theme.Outlined(58, Theme.Gold);

    public static ComboTextController Spawn(Vector2 position, Node parent, string text, bool isInWinPanel = false)
    {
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
}
