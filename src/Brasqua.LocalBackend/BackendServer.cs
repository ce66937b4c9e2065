using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Brasqua.LocalBackend;

/// <summary>The game's backend, on this computer and for it alone.</summary>
public sealed class BackendServer : IDisposable
{
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(0.4);

    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<WebApplication?> starting;
    private StateStore? store;
    private Task? stopping;

    /// <summary>
    /// Returns at once. The port is open from here on, and requests queue in it while the server starts in the background.
    /// </summary>
    public BackendServer(string contentFolder, string dataFolder, TimeProvider calendar, ILogger log)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        var endPoint = (IPEndPoint)listener.LocalEndPoint!;
        Address = $"http://{endPoint}";
        starting = Task.Run(async () =>
        {
            try
            {
                var app = Build(endPoint);
                store = new(dataFolder, log);
                MapEndpoints(new(app, BackendContent.Load(contentFolder), store, calendar, log));
                await app.StartAsync();
                return app;
            }
            catch (Exception error)
            {
                log.LogError(error, "The local backend cannot start.");
                listener.Dispose();
                store?.Dispose();
                return null;
            }
        });
    }

    public string Address { get; }

    /// <summary>
    /// Ends once the server has stopped and let go of its files, which <see cref="Dispose"/> does not wait for when it
    /// takes long: whoever changes those files next waits on this.
    /// </summary>
    public Task Stopped => stopping ?? throw new InvalidOperationException("The server has not been disposed.");

    /// <summary>Never holds a closing game up for long.</summary>
    public void Dispose() => Task.WaitAny([stopping ??= Task.Run(Stop)], StopPatience * 1.5);

    private static void MapEndpoints(Api api)
    {
        AccountEndpoints.Map(api);
        ReportEndpoints.Map(api);
        GiftCodeEndpoints.Map(api);
        MailEndpoints.Map(api);
        RankingEndpoints.Map(api);
        LeaderboardEndpoints.Map(api);
        AdEndpoints.Map(api);
    }

    private WebApplication Build(IPEndPoint endPoint)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel => kestrel.Listen(endPoint));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        return builder.Build();
    }

    private async Task Stop()
    {
        if (await starting is not { } app)
            return;

        using var patience = new CancellationTokenSource(StopPatience);
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
        store?.Dispose();
    }
}
