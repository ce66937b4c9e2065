namespace Brasqua.Game.Kitchen;

/// <summary>When a cooker's tap area is there. One that is ever switched comes on when the food is ready.</summary>
public enum TapGate
{
    Always,

    /// <summary>Off once the food has left.</summary>
    OffWhenEmptied,

    /// <summary>Also off when the cooker is filled.</summary>
    OffUntilReady,
}
