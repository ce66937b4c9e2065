namespace Brasqua.Engine;

/// <summary>
/// What a folder of content/texts says of its language, in the folder's language.json. The folder's name is what the
/// player's choice is stored as; everything else about the language is here, so a new language is a new folder.
/// </summary>
public sealed record TextLanguage
{
    public const string File = "language.json";

    /// <summary>The folder's name, which is also the stored preference. Not written in the file.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string Folder { get; init; } = "";

    /// <summary>What its speakers call it, as the languages panel shows it.</summary>
    public required string Name { get; init; }

    /// <summary>Its two-letter code: the faces and the line breaks of a script follow it (ja, ko and zh differ).</summary>
    public required string Code { get; init; }

    /// <summary>The sprite of its flag on the languages panel.</summary>
    public required string Flag { get; init; }

    /// <summary>Where the languages panel lists it: lowest first, then by folder.</summary>
    public required int Order { get; init; }

    /// <summary>How it writes 12345.67, which gives its marks for thousands and decimals.</summary>
    public required string NumberFormat { get; init; }

    /// <summary>
    /// A complete language has every text that English has, and the tests hold it to that. A partial one shows English
    /// wherever it has no text of its own.
    /// </summary>
    public required bool Complete { get; init; }
}
