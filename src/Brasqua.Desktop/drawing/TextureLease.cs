/*
 * Counts how many of a scene's textures have settled, and on disposal releases each slot once,
 * since the list is emptied afterwards.
 */
namespace Brasqua.Desktop;

internal sealed class TextureLease(List<TextureSlot> slots, Action<TextureSlot> release) : ITextureLease
{
    public float Progress
    {
        get
        {
            var ready = 0;
            foreach (var slot in slots)
                ready += slot.Texture != null || slot.Failed ? 1 : 0;
            // An empty lease is ready at once, where dividing would give NaN.
            return ready == slots.Count ? 1 : (float)ready / slots.Count;
        }
    }

    public void Dispose()
    {
        slots.ForEach(release);
        slots.Clear();
    }
}
