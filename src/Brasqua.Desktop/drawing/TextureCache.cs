using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Brasqua.Desktop;

/// <summary>
/// One texture for each source, at the highest density it has been shown at. Texts are quick and are made on the spot.
/// Art is made by workers, and while a sharper copy is on its way the old one is drawn. Nothing is made anew while it
/// is growing or shrinking.
/// </summary>
public sealed class TextureCache(ContentFolder content, ILogger log) : ITextureLoader, IDisposable
{
    private const int FramesPerSweep = 60;
    private const int BriefFrames = 120;

    /// <summary>Art that no scene announced belongs to panels, which players come back to.</summary>
    private const int UnannouncedFrames = 60 * 180;

    /// <summary>
    /// The most that such art may hold, in bytes, whatever the player has seen. Past it, what was shown longest ago
    /// goes first. A scene's own art goes with the scene: it is behind a loading screen when it is wanted again.
    /// </summary>
    private const long UnannouncedBytes = 24_000_000;

    /// <summary>A strip stretched across the screen must not become a texture of that size in both directions.</summary>
    private const float LargestMagnification = 5;
    private const double UploadMillisecondsPerFrame = 4;

    /// <summary>Art shown below this share of its texture's size gets smaller copies.</summary>
    private const float MipmapsBelow = 0.7f;

    /// <summary>A few labels that have gone are not worth handing memory back to the system for.</summary>
    private const int LargestUnreturnedSweep = 16;

    private readonly Dictionary<ITextureSource, TextureSlot> slots = [];
    private readonly Dictionary<TextureSlot, float> shown = [];
    private readonly List<RasterJob> running = [];
    private readonly List<Task> awaited = [];
    private readonly RasterWorkers workers = StartWorkers(content);
    private readonly TextRasteriser texts = new(content);
    private readonly List<TextureSlot> unleased = [];
    private TextureSlot?[] drawn = new TextureSlot?[1024];
    private long frame;
    private bool sweepDue;

    /// <summary>In pixels. It decides how fine announced art is made.</summary>
    public Vector2 WindowSize { get; set; } = NativeWindow.FirstSize;

    /// <summary>Whether a frame waits for all its art at full sharpness, as a screenshot must.</summary>
    public bool Patient { get; set; }

    /// <summary>How long a frame waits for art it is the first to show. What takes longer appears when it is ready.</summary>
    private static TimeSpan LongestStall => TimeSpan.FromMilliseconds(80);

    private float WindowDensity => WindowSize.Y / View.DesignSize.Y;

    private float CanvasDensity => Math.Min(WindowDensity, WindowSize.X / View.DesignSize.X);

    public ITextureLease Acquire(IReadOnlyCollection<Sprite> sprites)
    {
        // The largest first, so that no worker begins a backdrop when the others are about to finish.
        var leased = sprites.OrderByDescending(sprite => sprite.Box.Width * sprite.Box.Height).Select(SlotOf).ToList();
        foreach (var slot in leased)
        {
            slot.Leases++;
            if (slot.Job == null && !slot.Suits(WindowDensity, WindowDensity))
                workers.Add(NewJob(slot, WindowDensity));
        }

        // Let go at once, before the next scene's art is made, so that two kitchens are never held together.
        return new TextureLease(leased, slot =>
        {
            slot.Leases--;
            slot.KeepUntilFrame = frame;
            sweepDue = true;
        });
    }

    /// <summary>Gets the textures of a frame ready, and lets go of those that have long been out of use.</summary>
    public void Prepare(DrawList list)
    {
        if (drawn.Length < list.Count)
            Array.Resize(ref drawn, list.Count * 2);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var quad = ref list[i];
            var slot = drawn[i] = quad.Source == null ? null : SlotOf(quad.Source);
            if (slot != null)
                shown[slot] = Math.Max(shown.GetValueOrDefault(slot), quad.Density);
        }

        foreach (var (slot, density) in shown)
            Show(slot, Math.Min(density, WindowDensity * LargestMagnification));
        shown.Clear();

        if (awaited.Count > 0)
        {
            Task.WaitAny([Task.WhenAll(awaited)], Patient ? Timeout.InfiniteTimeSpan : LongestStall);
            awaited.Clear();
        }

        UploadFinished();
        if (++frame % FramesPerSweep == 0 || sweepDue)
            Sweep();
    }

    /// <summary>The texture of a quad of the list that was last prepared, looked up once for the whole frame.</summary>
    public Texture? TextureOf(int quad) => drawn[quad]?.Texture;

    /// <summary>The textures held, and the bytes of those that no scene holds.</summary>
    public (int Count, long Bytes, long UnleasedBytes, long TextBytes) Census()
    {
        var (count, bytes, unleased, text) = (0, 0L, 0L, 0L);
        foreach (var slot in slots.Values)
        {
            if (slot.Texture is not { } texture)
                continue;
            var size = texture.Bytes;
            count++;
            bytes += size;
            unleased += slot.Leases == 0 ? size : 0;
            text += slot.Source is TextBlock ? size : 0;
        }

        return (count, bytes, unleased, text);
    }

    public void Dispose()
    {
        workers.Dispose();
        foreach (var slot in slots.Values)
            slot.Texture?.Dispose();
    }

    private static RasterWorkers StartWorkers(ContentFolder content)
    {
        NativeHeap.Configure();
        return new(new(content));
    }

    private TextureSlot SlotOf(ITextureSource source)
    {
        if (!slots.TryGetValue(source, out var slot))
            slots[source] = slot = new(source);
        return slot;
    }

    private void Show(TextureSlot slot, float density)
    {
        slot.ShownFrame = frame;
        slot.KeepUntilFrame = frame + (slot.Source is TextBlock ? BriefFrames : UnannouncedFrames);
        var atRest = slot.NoteDensity(density) || Patient;
        if (atRest && NeedsSmallerCopies(slot, density))
        {
            slot.IsMipmapped = true;
            var copies = NewJob(slot, slot.Texture!.Density);
            if (Patient)
            {
                copies.IsUrgent = true;
                awaited.Add(copies.Result);
            }

            workers.Add(copies);
            return;
        }

        if (slot.Suits(density, WindowDensity) || (!atRest && slot.WillDo(density)))
            return;

        if (slot.Source is TextBlock text)
        {
            // A text that is first seen small is most likely on its way to its full size.
            Install(slot, texts.Rasterise(text, atRest ? density : Math.Max(density, CanvasDensity)));
            return;
        }

        var isNew = slot.Job == null;
        var job = slot.Job ?? NewJob(slot, Math.Max(density, WindowDensity));
        var becomesUrgent = !job.IsUrgent && (Patient || slot.Texture == null);
        if (becomesUrgent)
        {
            job.IsUrgent = true;
            awaited.Add(job.Result);
        }

        if (isNew || becomesUrgent)
            workers.Add(job);
    }

    /// <summary>Whether art is shown at rest so far below its texture's size that it would shimmer without smaller copies.</summary>
    private static bool NeedsSmallerCopies(TextureSlot slot, float density) =>
        slot is { Source: Sprite, IsMipmapped: false, Job: null, Texture: { } texture } && density < texture.Density * MipmapsBelow;

    private RasterJob NewJob(TextureSlot slot, float density)
    {
        slot.WindowDensity = WindowDensity;
        slot.Job = new(slot, density, slot.IsMipmapped);
        running.Add(slot.Job);
        return slot.Job;
    }

    private void UploadFinished()
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var job = running[i];
            if (!job.Result.IsCompleted
                || (!job.IsUrgent && Stopwatch.GetElapsedTime(start).TotalMilliseconds > UploadMillisecondsPerFrame))
                continue;

            running.RemoveAt(i);
            job.Slot.Job = null;
            job.Slot.Failed = job.Result.IsFaulted;
            if (job.Slot.Failed)
                log.LogError(job.Result.Exception!.InnerException, "{Source} cannot be drawn.", job.Slot.Source);
            else
                Install(job.Slot, job.Result.Result);
        }
    }

    private static void Install(TextureSlot slot, Raster raster)
    {
        slot.Texture?.Dispose();
        slot.Texture = new(raster);
        raster.Dispose();
    }

    private void Sweep()
    {
        // A scene has let go of its art, behind the loading screen.
        var afterScene = sweepDue;
        sweepDue = false;
        var freed = 0;
        long kept = 0;
        foreach (var (source, slot) in slots)
        {
            if (slot.Leases > 0 || slot.Job != null)
                continue;

            if (slot.KeepUntilFrame > frame)
            {
                unleased.Add(slot);
                kept += slot.Texture?.Bytes ?? 0;
                continue;
            }

            freed += Free(slot);
        }

        if (kept > UnannouncedBytes)
        {
            unleased.Sort(static (a, b) => a.ShownFrame.CompareTo(b.ShownFrame));
            for (var i = 0; i < unleased.Count && kept > UnannouncedBytes && unleased[i].ShownFrame + BriefFrames < frame; i++)
            {
                kept -= unleased[i].Texture?.Bytes ?? 0;
                freed += Free(unleased[i]);
            }
        }

        unleased.Clear();
        if (freed > LargestUnreturnedSweep)
            NativeHeap.GiveBack(collect: afterScene);
    }

    private int Free(TextureSlot slot)
    {
        var had = slot.Texture != null ? 1 : 0;
        slot.Texture?.Dispose();
        slot.Texture = null;
        slots.Remove(slot.Source);
        return had;
    }
}
