namespace Brasqua.Game.Platform;

/// <param name="EuropeanTestDevices">Devices to treat as if they were in the European Economic Area.</param>
public sealed record ConsentRequest(bool IsUnderAge, IReadOnlyList<string>? EuropeanTestDevices);
