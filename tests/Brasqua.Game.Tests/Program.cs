namespace Brasqua.Game.Tests;

/// <summary>Lets a test start this assembly as a process of its own, which it can then kill.</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is [KilledWhileSavingTests.Command, var folder])
            KilledWhileSavingTests.SaveUntilKilled(folder);
    }
}
