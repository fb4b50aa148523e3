using System.Reflection;
using System.Text.RegularExpressions;

namespace Tumbleward.Tests.Architecture;

/// <summary>A test is named by the sentence that it checks, so that a failing run reads as a list of broken promises.</summary>
public sealed partial class TestNameTests
{
    [Fact]
    public void Every_test_is_named_by_a_sentence_in_snake_case()
    {
        var misnamed = Misnamed(typeof(TestNameTests).Assembly);
        Assert.True(
            misnamed is [],
            "Name a test by a sentence in snake case with a capital first letter, such as "
                + "A_full_disk_is_logged_once (an abbreviation may stay in capitals). Rename: "
                + string.Join(", ", misnamed)
        );
    }

    [Theory]
    [InlineData("A_full_disk_is_logged_once", true)]
    [InlineData("The_U_key_opens_the_pass", true)]
    [InlineData("AFullDiskIsLoggedOnce", false)]
    [InlineData("a_full_disk_is_logged_once", false)]
    [InlineData("A_full_Disk_is_logged_once", false)]
    [InlineData("Once", false)]
    public void A_sentence_starts_with_a_capital_and_goes_on_in_small_letters(string name, bool isSentence) =>
        Assert.Equal(isSentence, Sentence().IsMatch(name));

    private static string[] Misnamed(Assembly tests) =>
        tests
            .GetTypes()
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

    // Words in small letters; one that is all capitals is an abbreviation or a key.
    [GeneratedRegex("^[A-Z][a-z0-9]*(_([a-z0-9]+|[A-Z0-9]+))+$")]
    private static partial Regex Sentence();
}
