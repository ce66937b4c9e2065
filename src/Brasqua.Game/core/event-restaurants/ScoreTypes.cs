namespace Brasqua.Game.Core;

/// <summary>What a world championship counts. It also picks the championship's look.</summary>
public static class ScoreTypes
{
    public const string Combos = "G001";
    public const string HappyCustomers = "G002";
    public const string Dishes = "G003";
    public const string Gold = "G004";

    /// <summary>Marks the season's ranking, which is no championship.</summary>
    public const string Season = "E001";

    public static ChampionshipLook LookOf(string? scoreType) => scoreType switch
    {
        HappyCustomers => ChampionshipLook.France,
        Dishes => ChampionshipLook.Usa,
        Gold => ChampionshipLook.Japan,
        _ => ChampionshipLook.Default,
    };
}
