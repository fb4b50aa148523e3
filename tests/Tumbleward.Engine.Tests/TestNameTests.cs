using System.Reflection;
using System.Text.RegularExpressions;

namespace Tumbleward.Engine.Tests;

/// <summary>A test is named by the sentence that it checks, so that a failing run reads as a list of broken promises.</summary>
public sealed partial class TestNameTests
{
    [Fact]
    public void Every_test_is_named_by_a_sentence_in_snake_case()
    {
        var misnamed = typeof(TestNameTests)
            .Assembly.GetTypes()
            .SelectMany(type =>
                type.GetMethods(
                    BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly
                )
            )
            .Where(method => method.GetCustomAttributes<FactAttribute>().Any() && !Sentence().IsMatch(method.Name))
            .Select(method => $"{method.DeclaringType!.Name}.{method.Name}")
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToArray();
        Assert.True(
            misnamed is [],
            "Name a test by a sentence in snake case with a capital first letter, such as "
                + "A_full_disk_is_logged_once (an abbreviation may stay in capitals). Rename: "
                + string.Join(", ", misnamed)
        );
    }

    // Words in small letters; one that is all capitals is an abbreviation or a key.
    [GeneratedRegex("^[A-Z][a-z0-9]*(_([a-z0-9]+|[A-Z0-9]+))+$")]
    private static partial Regex Sentence();
}
