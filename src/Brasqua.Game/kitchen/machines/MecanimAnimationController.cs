namespace Brasqua.Game.Kitchen;

/// <summary>
/// Plays the stock clips of content/rigs/stations.json on a <see cref="StationLook"/>. Each says itself whether it
/// loops, since it must suit any work time.
/// </summary>
public sealed class MecanimAnimationController(Node station, string stockRig)
    : MachineAnimationController(station.Add(new Animator($"stations/{stockRig}") { RealTime = false }))
{
    protected override bool? Loops(bool asked) => null;
}
