/*
 * Checks that the settings file matches the serializer's output character for character, and that
 * saving a changed counter allocates little. Values go in through Preferences and a runtime step
 * writes them to a memory folder. The same values are kept in Shape, which the real serializer
 * turns into the expected text.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine.Tests.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void The_saved_file_is_what_the_serializer_writes_and_a_counter_saves_without_the_serializer()
    {
        var memory = new MemoryFolder();
        // Seeds a null string before the runtime starts, to check that a null read from the file
        // survives the next save.
        memory.Files[Preferences.FileName] = """{"strings": {"gone": null}}""";
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = memory, ThrowOnFault = true });
        var expected = new Shape { Strings = { ["gone"] = null } };
        (string Key, float Value)[] floats =
        [
            ("volume", 0.1f),
            ("tiny", 1e-12f),
            ("negativeZero", -0f),
            ("big", float.MaxValue),
            ("unknown", float.NaN),
            ("far", float.PositiveInfinity),
            ("near", float.NegativeInfinity),
        ];
        // The inner assignment yields the value, so the expected copy and the settings get the
        // same one; these floats cover exponents, negative zero and the named non-finite values.
        foreach (var (key, value) in floats)
            Preferences.SetFloat(key, expected.Floats[key] = value);
        foreach (var (key, value) in new[] { ("name", "Ada \"Lovelace\" <é>\n"), ("empty", ""), ("emoji", "🎲") })
            Preferences.SetString(key, expected.Strings[key] = value);
        Preferences.SetInt("kills", expected.Ints["kills"] = -7);
        runtime.Step(0.1f);

        // The settings' own rules, with reflection reading this test's copy of the shape.
        var options = new JsonSerializerOptions(SaveJson.Options)
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        Assert.Equal(JsonSerializer.Serialize(expected, options), memory.Files[Preferences.FileName]);

        // One save before measuring keeps first-time costs out of the count.
        Preferences.SetInt("kills", 8);
        runtime.Step(0.1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int kills = 9; kills < 20; kills++)
        {
            Preferences.SetInt("kills", kills);
            runtime.Step(0.1f);
        }
        long withChanges = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int kills = 9; kills < 20; kills++)
            runtime.Step(0.1f);
        // Eleven steps without a change measure the bare cost of a step; taking that from the
        // eleven with a save, 9 to 19, and dividing by 11 leaves the bytes of one save.
        long perSave = (withChanges - (GC.GetAllocatedBytesForCurrentThread() - before)) / 11;

        // What is left is the store's note of the change; the serializer took over 400 bytes a save.
        Assert.InRange(perSave, 0, 128);
    }

    /// <summary>
    /// The test compares text, so the order and names of these properties are part of what it
    /// expects.
    /// </summary>
    private sealed class Shape
    {
        public Dictionary<string, int> Ints { get; set; } = [];
        public Dictionary<string, float> Floats { get; set; } = [];
        public Dictionary<string, string?> Strings { get; set; } = [];
    }
}
