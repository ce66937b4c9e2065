namespace Brasqua.Game.Kitchen;

/// <summary>
/// Heads a family of station classes, the heirs of the class that it marks, on the page that <c>./dev docs</c> writes.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class FamilyAttribute(int order, string title, string about) : Attribute
{
    public int Order => order;

    public string Title => title;

    public string About => about;
}
