using Microsoft.Extensions.Hosting;

namespace Brasqua.LocalBackend;

/// <summary>Leaves the process's signals to the game, which the usual lifetime would take over.</summary>
internal sealed class GuestLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
