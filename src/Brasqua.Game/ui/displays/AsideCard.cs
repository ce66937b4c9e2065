namespace Brasqua.Game.Ui;

/// <summary>
/// The card under what a panel shows beside its subject, such as the live events' progress. Those come and go with
/// their events, so the card is drawn only while one of them is shown, and an empty card never hangs on the panel.
/// </summary>
public sealed class AsideCard(Image card, Node content) : Component
{
    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        var isFilled = false;
        for (var i = 0; i < content.Children.Count && !isFilled; i++)
            isFilled = content.Children[i].Active;
        if (card.Enabled != isFilled)
            card.Enabled = isFilled;
    }
}
