/*
 * Checks that save files and settings can be prepared on a thread that has no runtime, and that
 * saving and loading work afterwards. Preparation runs first on a pool thread, then one runtime
 * saves to a memory folder and a second loads from it. The folder is all that the two runtimes are
 * given in common, so the values must have gone through the stored files.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Engine.Tests.Storage;

public sealed class PreparationTests
{
    private static readonly JsonSerializerOptions Stored = SaveJson.For(new DefaultJsonTypeInfoResolver());

    [Fact]
    public async Task Files_and_settings_are_prepared_on_a_thread_without_a_runtime_and_then_load_as_before()
    {
        await Task.Run(() =>
        {
            // Proves the premise: if this thread had a current runtime, the calls below would show
            // nothing about working without one.
            Assert.Throws<InvalidOperationException>(() => Runtime.Current);
            SaveFile<Progress>.Prepare(new(), Stored);
            Preferences.Prepare();
        });

        var folder = new MemoryFolder();
        using (var runtime = new Runtime(new RuntimeOptions { DataFolder = folder, ThrowOnFault = true }))
        {
            new SaveFile<Progress>("progress.json", "Progress", Stored).Save(
                new()
                {
                    Level = 7,
                    Heroes = ["archer"],
                    Since = new DateTime(2026, 12, 1),
                }
            );
            Preferences.SetInt("spins", 2);
            runtime.Step(0.1f);
        }

        using (new Runtime(new RuntimeOptions { DataFolder = folder, ThrowOnFault = true }))
        {
            var loaded = new SaveFile<Progress>("progress.json", "Progress", Stored).Load();
            // Progress has no equality of its own, so its members are compared instead of the
            // references.
            Assert.Equivalent(
                new Progress
                {
                    Level = 7,
                    Heroes = ["archer"],
                    Since = new DateTime(2026, 12, 1),
                },
                loaded
            );
            Assert.Equal(2, Preferences.GetInt("spins"));
        }
    }

    private sealed class Progress
    {
        public int Level { get; set; }
        public List<string> Heroes { get; set; } = [];
        public DateTime Since { get; set; }
    }
}
