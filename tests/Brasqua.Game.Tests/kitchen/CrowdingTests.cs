/*
 * Builds real kitchens at the highest upgrade and compares each pair of shown, unlocked machines
 * that have a clock, to find pictures that cover one another. BodyOf and ClockOf give world
 * rectangles, and Deeper measures their overlap in art units. Faults are gathered as sentences, so
 * a failure names the machines.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tests;

public sealed class CrowdingTests
{
    /// <summary>How far, in art units, pictures may reach into each other before the eye reads it as a pile.</summary>
    private const float Rim = 12;

    /// <summary>
    /// How far, in art units, a clock may reach into another machine's body; between two clocks no
    /// overlap is allowed.
    /// </summary>
    private const float ClockReach = 20;

    // Kitchens whose machines stand closest together once every copy is bought.
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(21)]
    public void AtTheTopUpgradeNoMachineOrClockLiesOnAnother(int restaurant)
    {
        using var game = TestGame.InKitchen(restaurant, UpgradeData.MaxLevel);
        var machines = game.Kitchen.Stations.OfType<Machine>()
            .Where(machine => machine.IsShown && machine.isUnlock && machine.activeClock != null).ToList();

        // Each pair comes up in both orders. The name comparison reports overlapping bodies once,
        // while clock against body has to be tried both ways.
        var faults =
            from machine in machines
            from other in machines
            where other != machine
            let clock = ClockOf(machine)
            let fault = Deeper(clock.Intersect(BodyOf(other)), ClockReach) ? $"the clock of '{machine.Name}' lies on '{other.Name}'"
                : Deeper(clock.Intersect(ClockOf(other)), 0) ? $"the clocks of '{machine.Name}' and '{other.Name}' overlap"
                : string.CompareOrdinal(machine.Name, other.Name) < 0 && Deeper(BodyOf(machine).Intersect(BodyOf(other)), Rim)
                    ? $"'{machine.Name}' and '{other.Name}' overlap" : null
            where fault != null
            select fault;

        Assert.Empty(faults);
    }

    /// <summary>
    /// Both sides must exceed the depth: with 12, an overlap of 30 by 10 art units passes.
    /// </summary>
    private static bool Deeper(Rect overlap, float depth) =>
        !overlap.IsEmpty && overlap.Width * View.ArtPerWorldUnit > depth && overlap.Height * View.ArtPerWorldUnit > depth;

    private static Rect BodyOf(Machine machine)
    {
        var bounds = Collage.BoundsOf(machine.Look.Body.Get<Collage>().Pieces);
        // The change to world space can swap the corners, so Min and Max sort them again.
        var (a, b) = (machine.Node.ToWorld(StationLook.ToWorld(bounds.Min)), machine.Node.ToWorld(StationLook.ToWorld(bounds.Max)));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Rect ClockOf(Machine machine)
    {
        var face = machine.activeClock.Node.Children[0];
        var half = face.Get<Image>().Sprite!.Box.Size * face.Scale * View.WorldPerArtUnit / 2;
        return new(machine.activeClock.Node.WorldPosition - half, machine.activeClock.Node.WorldPosition + half);
    }
}
