namespace Brasqua.Game.Ui;

/// <summary>Bounces its node on each click of the node's <see cref="Button"/>.</summary>
public sealed class ButtonScaler : Component
{
    private const float Squeeze = 0.85f;

    private Vector2 originScale = Vector2.One;

    public void OnClick() => Node.Tween().InRealTime()
        .Scale(Node.Scale * Squeeze, 0.03f, Ease.QuintOut)
        .Scale(originScale, 0.06f, Ease.QuintIn);

    protected override void OnAttach() => Node.TryGet<Button>()?.Clicked += OnClick;

    protected override void Start() => originScale = Node.Scale;
}
