using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>The setting of the scenes that introduce special customers.</summary>
public static class CutsceneStage
{
    /// <summary>The scene for a customer who has just been unlocked; null for an id that is no special customer's.</summary>
    public static UIView? For(int id)
    {
        int[] couple = [Unlock2CustomerPanelController.Him, Unlock2CustomerPanelController.Her];
        if (couple.Contains(id) && couple.All(DataController.instance.IsUnlockSpecialCustomer))
            return new Unlock2CustomerPanelController();

        return Array.Find(CustomerCast.All.Special, special => special.Id == id) is { } customer
            ? new UnlockCusomterPanelController(customer)
            : null;
    }

    /// <param name="cast">Stands on the podium, with the figures' origins at its own.</param>
    internal static Node Build(Func<string> title, Action onTap, Node hint, IEnumerable<Node?> cast) => Overlay(onTap,
        Spacer(1200, 1000).With(
            Rays(1100),
            Glow(800),
            new Image("level/stage").At(0, -310),
            new Node("cast").At(0, -100).Scaled(1.12f).With(cast),
            Sparkles(1000, 600),
            Ribbon(title, Tone.Purple).Anchored(Anchors.Top, 0, -70),
            hint.Anchored(Anchors.Bottom, 0, 30)));
}
