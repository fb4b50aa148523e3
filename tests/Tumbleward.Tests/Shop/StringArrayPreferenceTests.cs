/*
 * Checks the stored form of a string list, a header, a bar and the values run together, by writing
 * and reading it back and by reading damaged texts.
 */
using Tumbleward.Engine.Storage;
using Tumbleward.Shop.History;

namespace Tumbleward.Tests.Shop;

public sealed class StringArrayPreferenceTests : RuntimeTest
{
    [Theory]
    [InlineData("AwEC|abc", "a", "bc")]
    [InlineData("AwIBAg==|abcde", "ab", "c", "de")]
    [InlineData("Aw==|")]
    public void A_list_is_stored_behind_a_header_of_its_lengths(string stored, params string[] values)
    {
        StringArrayPreference.Write("ids", values);
        Assert.Equal(stored, Preferences.GetString("ids"));
        Assert.Equal(values, StringArrayPreference.Read("ids"));
    }

    /// <summary>
    /// In order: no bar, a header without its padding, stray characters in the header, values one
    /// character short, and a header altered at its start.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("Aw|abc")]
    [InlineData("#?!*|abc")]
    [InlineData("AwEC|ab")]
    [InlineData("AQEC|abc")]
    public void What_cannot_be_read_is_an_empty_list(string stored)
    {
        Preferences.SetString("ids", stored);
        Assert.Empty(StringArrayPreference.Read("ids"));
    }
}
