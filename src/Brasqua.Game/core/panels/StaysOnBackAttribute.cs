namespace Brasqua.Game.Core;

/// <summary>
/// Says that the back key leaves this panel open, and why. Every panel has its kind in <see cref="BackRules"/>,
/// answers the back key itself as an <see cref="IBackHandler"/>, or says this, so that none ignores the key unawares.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StaysOnBackAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
