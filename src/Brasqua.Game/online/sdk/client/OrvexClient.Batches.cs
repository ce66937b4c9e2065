using Brasqua.Game.Platform;
using System.Collections.Concurrent;
using System.Text;

namespace Brasqua.Game.Online;

public abstract partial class OrvexClient
{
    private const long ReloginQuietTicks = 5 * TimeSpan.TicksPerSecond;

    // Only the main thread takes events out; the senders put those of a failed batch back.
    private readonly ConcurrentQueue<EventItem> requestQueue = new();
    private long loginTimestamp;

    public IReadOnlyCollection<EventItem> QueuedEvents => requestQueue;

    public void AddLogRequestToQueue(EventItem item)
    {
        requestQueue.Enqueue(item);
        if (IsLoggedIn)
            SendEventQueue();
    }

    /// <summary>Sends the full batches side by side. One that fails meanwhile waits for the next pass.</summary>
    public void SendEventQueue()
    {
        if (!Device.IsOnline)
            return;

        var size = Constants.LogBatchSize;
        foreach (var batch in TakeBatches(requestQueue.Count / size * size))
            SendEventBatchBackgroundThread(batch);
    }

    public Task SendEventBatchBackgroundThread(List<EventItem> batch) => SendInTurn([batch]);

    /// <summary>Sends everything that is queued now, a batch at a time. It needs no further frame: a quit has none.</summary>
    public Task FlushEventQueue() => SendInTurn(TakeBatches(requestQueue.Count));

    /// <summary>For worker threads. True when the backend took the request. One refused with 401 is dropped.</summary>
    public async Task<bool> SendRequestAsync(RequestInfo request, Action? onFailure)
    {
        var token = orvexToken;
        if (token == "")
        {
            InvokeErrorCallback(request, ApiStatus.Unauthorized, NotLogged, (_, _) => onFailure?.Invoke());
            return false;
        }

        request.SetTimeout(settings.RequestTimeOut);
        var reply = await Link.Exchange(() => request.ToHttpRequestMessage(token), request.timeout);
        LogRequestInfo(request, reply.Status);
        if (reply.Status == ApiStatus.Unauthorized)
        {
            AskForRelogin();
            return false;
        }

        try
        {
            if (reply is { Problem: null, Status: < ApiStatus.Redirection })
            {
                request.callback?.Invoke(Encoding.UTF8.GetString(reply.Body));
                return true;
            }

            LogError(reply.Problem ?? $"HTTP {reply.Status}");
        }
        catch (Exception error)
        {
            LogException(error);
        }

        onFailure?.Invoke();
        return false;
    }

    private List<List<EventItem>> TakeBatches(int events)
    {
        var taken = new List<EventItem>(events);
        while (taken.Count < events && requestQueue.TryDequeue(out var item))
            taken.Add(item);

        return [.. taken.Chunk(Constants.LogBatchSize).Select(batch => batch.ToList())];
    }

    /// <summary>Stops at the first batch that doesn't arrive, and returns the later ones to the queue.</summary>
    private Task SendInTurn(List<List<EventItem>> batches)
    {
        batches.RemoveAll(batch => batch.Count == 0);
        if (batches.Count == 0)
            return Task.CompletedTask;

        var url = DomainHelper.GetLogEventUrl();
        return Link.Start(async () =>
        {
            var isArriving = true;
            foreach (var batch in batches)
            {
                if (isArriving)
                    isArriving = await SendBatch(url, batch);
                else
                    batch.ForEach(requestQueue.Enqueue);
            }

            return isArriving;
        });
    }

    private Task<bool> SendBatch(string url, List<EventItem> batch)
    {
        var request = new RequestInfo(url, "POST");
        GetRequestResolver().Resolve(request, batch);
        return SendRequestAsync(request, () => batch.ForEach(requestQueue.Enqueue));
    }

    /// <summary>A burst of refused batches asks for one login, not one each.</summary>
    private void AskForRelogin()
    {
        var now = calendar.GetLocalNow().Ticks;
        var last = Interlocked.Read(ref loginTimestamp);
        if (now - last > ReloginQuietTicks && Interlocked.CompareExchange(ref loginTimestamp, now, last) == last)
            shouldRelogin = true;
    }
}
