namespace Brasqua.Game.Menu;

/// <summary>Scales a slot down when so many buttons show that it would outgrow the window less a reserve.</summary>
internal sealed class ShrinkToFit(Vector2 reserve, float largest = 1) : Component
{
    protected override void Update()
    {
        var fit = (World.View.CanvasSize - reserve) / Vector2.Max(Node.Size, Vector2.One);
        Node.Scale = new(MathF.Min(largest, MathF.Min(fit.X, fit.Y)));
    }
}
