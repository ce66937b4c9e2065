/*
 * Stages the kit's parts and the sample panels without a game. Of wraps each builder in a shot: it
 * starts a bare world, lays a striped background, puts the built node on top and runs for 2.4
 * seconds.
 */
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Tools;

/// <summary>The kit's gallery: every part, and panels as they are meant to look.</summary>
public sealed class KitShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Of("parts", KitParts.Sheet),
        Of("scripts", KitParts.Scripts),
        Of("refill", SamplePanels.Refill),
        Of("quests", SamplePanels.Quests),
        Of("shop", SamplePanels.Shop),
        Of("settings", SamplePanels.Settings),
        Of("reward", SamplePanels.Reward),
        Of("tutorial", KitParts.Tutorial),
        Of("busy", () => BusyOverlay(Plain("Signing in…"))),
    ];

    /// <summary>
    /// The builder is passed as a function and called only after the world exists, so each staging
    /// gets fresh nodes. It comes last among the children, after the plain fill and the 22 stripes,
    /// to lie over them.
    /// </summary>
    private static Shot Of(string name, Func<Node> build) => new($"kit/{name}", options =>
    {
        var world = new TestWorld(options);
        world.Show(new Node().Stretched().With(new ColorFill(Color.Hex("#ffd9a8"))).With(
            Row(60, Enumerable.Range(0, 22).Select(_ => new ColorFill(Color.Hex("#ffe6c2")).Sized(60, 1500).Node)),
            build()));
        world.Run(seconds: 2.4f);
        return world;
    });
}
