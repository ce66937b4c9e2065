namespace Brasqua.Game.Platform;

/// <summary>Where the menu's links lead. None is set as shipped.</summary>
public sealed record LinkSettings
{
    public string? Store { get; init; }
    public string? Privacy { get; init; }
    public string? Subscription { get; init; }

    /// <summary>A mail address, without "mailto:".</summary>
    public string? SupportMail { get; init; }
}
