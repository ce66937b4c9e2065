namespace Brasqua.Desktop;

/// <summary>One source to rasterise. It may wait in two queues at once; the first worker to get to it does it.</summary>
internal sealed class RasterJob(TextureSlot slot, float density, bool mipmapped)
{
    private readonly TaskCompletionSource<Raster> result = new();
    private bool taken;

    public TextureSlot Slot => slot;
    public Task<Raster> Result => result.Task;

    /// <summary>Something on the screen has nothing to show until this is done.</summary>
    public bool IsUrgent { get; set; }

    public void Run(ArtRasteriser rasteriser)
    {
        if (Interlocked.Exchange(ref taken, true))
            return;

        try
        {
            result.SetResult(rasteriser.Rasterise(slot.Source, density, mipmapped));
        }
        catch (Exception error)
        {
            result.SetException(error);
        }
    }
}
