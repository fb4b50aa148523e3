/*
 * Checks how LaunchProfile carries a launch list from one start to the next through files in a
 * cache folder. The kept list is named after the build, and a running launch writes to a recording
 * that also bears its process id; TakeUpKeptList seeds the recording from the kept list, and
 * KeepRecording puts it in the list's place. Each test has its own temporary folder, deleted with
 * its contents in Dispose.
 */
using Tumbleward.Desktop.Platform;
using Tumbleward.Engine;

namespace Tumbleward.Tests;

public sealed class LaunchProfileTests : IDisposable
{
    private const string Build = "0123456789abcdef0123456789abcdef";

    private readonly DirectoryInfo cache = Directory.CreateTempSubdirectory("tumbleward-cache-");

    public void Dispose() => cache.Delete(recursive: true);

    [Fact]
    public void A_launch_records_from_the_list_kept_and_puts_its_own_in_its_place()
    {
        File.WriteAllText(Kept, "last launch");
        var profile = new LaunchProfile(cache.FullName, Build);

        profile.TakeUpKeptList();
        Assert.Equal("last launch", File.ReadAllText(Recording(Environment.ProcessId)));
        // The test writes the recording itself, so that the text found under the kept name can be
        // told from the seeded one.
        File.WriteAllText(Recording(Environment.ProcessId), "this launch");
        profile.KeepRecording();

        Assert.Equal("this launch", File.ReadAllText(Kept));
        Assert.False(File.Exists(Recording(Environment.ProcessId)));
    }

    [Fact]
    public void A_launch_that_ends_before_its_recording_is_kept_leaves_the_list_kept_as_it_was()
    {
        File.WriteAllText(Kept, "last launch");
        var profile = new LaunchProfile(cache.FullName, Build);
        profile.TakeUpKeptList();

        profile.Dispose();
        // Keep after Dispose must change nothing: the recording is already gone and the old list
        // has to stay.
        profile.Keep();

        Assert.Equal("last launch", File.ReadAllText(Kept));
        Assert.Equal([Kept], cache.EnumerateFiles().Select(file => file.FullName));
    }

    [Fact]
    public void A_first_launch_records_from_nothing()
    {
        new LaunchProfile(cache.FullName, Build).TakeUpKeptList();

        Assert.Empty(cache.EnumerateFiles());
    }

    [Fact]
    public void Keeping_a_list_lets_go_of_old_lists_of_other_builds_and_of_recordings_left_unfinished()
    {
        string otherBuild = Path.Combine(cache.FullName, "fedcba9876543210fedcba9876543210.launch");
        string lastMonths = Path.Combine(cache.FullName, "00000000000000000000000000000000.launch");
        // Process ids 1 and 2 stand for other launches of the same build; the recording of two
        // hours is removed, that of one minute may still be in use and stays.
        string abandoned = Recording(processId: 1);
        string stillRecording = Recording(processId: 2);
        string unrelated = Path.Combine(cache.FullName, "notes.txt");
        Write(otherBuild, TimeSpan.FromDays(2));
        // For lists of other builds the limit lies between 2 and 40 days, while notes.txt stays at
        // 400 days because its name is not one of the profile's.
        Write(lastMonths, TimeSpan.FromDays(40));
        Write(abandoned, TimeSpan.FromHours(2));
        Write(stillRecording, TimeSpan.FromMinutes(1));
        Write(unrelated, TimeSpan.FromDays(400));
        File.WriteAllText(Recording(Environment.ProcessId), "this launch");

        new LaunchProfile(cache.FullName, Build).KeepRecording();

        // Both sides are sorted, since the file system promises no order.
        Assert.Equal(
            new[] { Kept, otherBuild, stillRecording, unrelated }.Order(),
            cache.EnumerateFiles().Select(file => file.FullName).Order()
        );
    }

    private string Kept => Path.Combine(cache.FullName, $"{Build}.launch");

    private string Recording(int processId) => Path.Combine(cache.FullName, $"{Build}.{processId}.recording");

    private static void Write(string path, TimeSpan age)
    {
        File.WriteAllText(path, "");
        // The time is set after the write, which would otherwise stamp the file with the present.
        File.SetLastWriteTimeUtc(path, CalendarClock.Device.GetUtcNow().UtcDateTime - age);
    }
}
