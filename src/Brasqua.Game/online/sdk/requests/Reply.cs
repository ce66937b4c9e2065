namespace Brasqua.Game.Online;

/// <summary>What came back. <paramref name="Problem"/> describes any outcome but a whole answer below status 400.</summary>
public sealed record Reply(int Status, byte[] Body, string? Problem)
{
    public static Reply None(string problem) => new(ApiStatus.NoAnswer, [], problem);
}
