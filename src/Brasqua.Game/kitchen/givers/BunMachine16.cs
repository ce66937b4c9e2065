namespace Brasqua.Game.Kitchen;

/// <summary>Gives a roll on every tap, locked or not, and never by itself.</summary>
[Desc("Puts its food on an empty plate on a tap")]
public sealed class BunMachine16 : Giver
{
    public override TapPreview PreviewTap() => plates.PreviewStore(foodId);

    public override void OnSelect(Finger finger)
    {
        AnswerTap();
        ServeFood();
    }
}
