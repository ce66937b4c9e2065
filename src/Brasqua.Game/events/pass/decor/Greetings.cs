using Brasqua.Game.Level;

namespace Brasqua.Game.Events;

/// <summary>Says one of the season's greetings over its node, never the same twice in a row.</summary>
public sealed class Greetings : Component
{
    private const int Count = 4;

    private readonly TooltipController tooltipController = new();
    private int lastRand;

    public void Show()
    {
        lastRand = (lastRand + Rng.Range(1, Count)) % Count;
        tooltipController.InitWithMessage(Texts.Get($"pass_greeting_{lastRand + 1}"));
    }

    protected override void OnAttach() => Node.With(tooltipController);
}
