namespace Brasqua.LocalBackend;

/// <summary>On the local clock.</summary>
internal sealed record SeasonDates(int EventID, DateTime StartTime, DateTime EndTime);
