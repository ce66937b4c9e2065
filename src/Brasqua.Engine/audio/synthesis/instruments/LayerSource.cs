/*
 * Picks the oscillator NoteRenderer builds; a layer naming none gets Tone.
 */
namespace Brasqua.Engine;

internal enum LayerSource
{
    Tone,
    String,
    Noise,
    Voice,
}
