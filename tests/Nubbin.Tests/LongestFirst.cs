using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Nubbin.Tests.LongestFirst", "Nubbin.Tests")]

namespace Nubbin.Tests;

/// <summary>
/// Marks a class whose tests take far longer than most, so that it is started first: begun last, it would keep the end
/// of the run waiting for it alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LongRunningAttribute : Attribute;

/// <summary>Starts the long-running classes first. Each class is a collection of its own, named after it.</summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderByDescending(IsLongRunning).ThenBy(each => each.DisplayName, StringComparer.Ordinal);

    private static bool IsLongRunning(ITestCollection collection)
    {
        var className = collection.DisplayName[(collection.DisplayName.LastIndexOf(' ') + 1)..];
        return typeof(LongestFirst).Assembly.GetType(className)?.IsDefined(typeof(LongRunningAttribute), false) == true;
    }
}
