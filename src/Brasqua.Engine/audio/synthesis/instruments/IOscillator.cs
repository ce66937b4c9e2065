namespace Brasqua.Engine;

/// <summary>The raw sound of one layer of one note, before its envelope.</summary>
internal interface IOscillator
{
    /// <param name="level">Where the envelope stands, from 0 to 1.</param>
    /// <param name="progress">How much of the note's written length has passed, from 0 to 1.</param>
    void Fill(float[] block, float hertz, float level, float progress);
}
