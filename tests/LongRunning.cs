using Xunit.Abstractions;
using Xunit.Sdk;

namespace Brasqua.Testing;

/// <summary>
/// A test class that takes tens of seconds by itself, its tests one after another. The run starts such classes
/// first, beside each other and beside the quick ones, so that it does not end on one of them running alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LongRunningAttribute : Attribute;

/// <summary>Orders the test classes of an assembly: those marked <see cref="LongRunningAttribute"/> first, then the rest as xUnit would.</summary>
public sealed class LongRunningFirst : ITestCollectionOrderer
{
    private readonly ITestCollectionOrderer plain = new DefaultTestCollectionOrderer();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
        plain.OrderTestCollections(collections).OrderBy(collection => IsLong(collection) ? 0 : 1);

    /// <summary>A class's own collection is named after the class.</summary>
    private static bool IsLong(ITestCollection collection) =>
        collection.DisplayName.Split(' ')[^1] is var name
        && collection.TestAssembly.Assembly.GetType(name) is { } type
        && type.GetCustomAttributes(typeof(LongRunningAttribute).AssemblyQualifiedName).Any();
}
