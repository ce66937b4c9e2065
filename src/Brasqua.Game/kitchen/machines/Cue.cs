namespace Brasqua.Game.Kitchen;

/// <summary>A clip, and how a machine plays it.</summary>
public readonly record struct Cue(string Clip, bool Loops)
{
    public static Cue Loop(string clip) => new(clip, true);

    public static Cue Once(string clip) => new(clip, false);
}
