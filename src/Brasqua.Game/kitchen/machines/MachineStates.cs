namespace Brasqua.Game.Kitchen;

public enum MachineStates
{
    /// <summary>Empty; the only state in which a machine takes an ingredient.</summary>
    Standby = 0,

    Working = 1,

    /// <summary>The product waits to be taken. In a machine that burns, the burn window runs.</summary>
    Completed = 2,

    /// <summary>Only a toss empties the machine.</summary>
    Burned = 3,
}
