namespace Brasqua.Testing;

public sealed partial record TestOptions
{
    /// <summary>No video or interstitial is ever ready. Video buttons still show, and answer with a notice.</summary>
    public bool NoAds { get; init; }
}
