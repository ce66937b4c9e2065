namespace Brasqua.LocalBackend;

/// <summary>A championship or a season's ranking. Its times are UTC.</summary>
internal sealed record RankingEvent(string Id, string ScoreType, DateTime Start, DateTime End);
