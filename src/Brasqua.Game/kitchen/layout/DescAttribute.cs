namespace Brasqua.Game.Kitchen;

/// <summary>What a station class, a settings record or one of its keys is, for the page that <c>./dev docs</c> writes.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property, Inherited = false)]
public sealed class DescAttribute(string text) : Attribute
{
    public string Text => text;
}
