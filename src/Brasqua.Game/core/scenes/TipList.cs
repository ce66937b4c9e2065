namespace Brasqua.Game.Core;

/// <summary>The text keys of the loading screen's tips, by how long the reader has been playing.</summary>
public sealed class TipList
{
    public string[] NewUser = [];
    public string[] CasualUser = [];
    public string[] PaidUser = [];
}
