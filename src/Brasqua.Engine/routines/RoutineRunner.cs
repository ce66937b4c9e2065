/*
 * Runs a new routine at once up to its first wait, then resumes it in each Step until it is done.
 */
namespace Brasqua.Engine;

/// <summary>Resumes routines once a frame, oldest first.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<RoutineHandle> running = [];
    private readonly Action<RoutineHandle> resume = handle => handle.Resume(world.Clock);

    public void Start(RoutineHandle handle)
    {
        running.Add(handle);
        world.Guard(handle, resume);
    }

    public void Step()
    {
        // Indexed because a resumed routine may start another, which grows the list during the
        // loop.
        for (var i = 0; i < running.Count; i++)
            world.Guard(running[i], resume);
        running.RemoveAll(static handle => handle.IsDone);
    }
}
