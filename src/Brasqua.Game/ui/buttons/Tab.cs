namespace Brasqua.Game.Ui;

/// <summary>One entry of a <see cref="TabBar"/>. Its name is what tests tap.</summary>
public sealed record Tab(string Name, Func<string> Text, string? Icon = null);
