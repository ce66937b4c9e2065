namespace Brasqua.Tools;

/// <summary>A file of content/levels: the little that a restaurant's levels cannot be derived without.</summary>
public sealed record LevelDesign
{
    /// <summary>How busy the restaurant is, from 0 for the first to 1 for the last.</summary>
    public required float Difficulty { get; init; }

    /// <summary>Levels whose first play has a tutorial's scene.</summary>
    public int[] Tutorials { get; init; } = [];

    /// <summary>Levels that grant their key with the second star.</summary>
    public int[] TwoStarKeys { get; init; } = [];

    /// <summary>The level that introduces a rule. No earlier one has it.</summary>
    public Dictionary<Twist, int> Introduces { get; init; } = [];

    /// <summary>
    /// The number of customers in the first plays of the first levels, where these should be shorter than a minute.
    /// </summary>
    public int[] Openers { get; init; } = [];

    /// <summary>The only dish of the very first play, for a player who has been taught nothing else yet.</summary>
    public int? FirstDish { get; init; }

    /// <summary>Another number deals other orders.</summary>
    public int Seed { get; init; }

    public static LevelDesign Load(ContentFolder content, int restaurant) =>
        ContentJson.Read<LevelDesign>(content, $"levels/{restaurant:00}.json");
}
