namespace Brasqua.Game.Kitchen;

/// <summary>The kinds of thing that a tap on a station does.</summary>
public enum TapEffect
{
    Nothing,

    /// <summary>The target machine starts making the food.</summary>
    Start,

    /// <summary>The food goes onto the empty target as a dish of its own.</summary>
    Place,

    /// <summary>The food is added to the target's dish.</summary>
    Add,

    /// <summary>The dish goes from its plate into the target machine, which cooks it.</summary>
    Move,

    /// <summary>A waiting customer gets the dish.</summary>
    Serve,

    /// <summary>One tap does nothing; two in quick succession throw the food away.</summary>
    Toss,
}
