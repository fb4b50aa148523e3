using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbleward.Engine.Storage;

/// <summary>
/// Puts the changes of one batch into a folder whole or not at all. Each new file is first written in full beside its
/// place; then a small record names the files that are to take their places, and from the moment it stands the batch
/// counts as made. A stop before that leaves the old files as they were, and the next start drops what was written;
/// a stop after it is finished at the next start, or by the next batch.
/// </summary>
internal sealed partial class FolderBatch(string location, IFileOperations files)
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>The record of a batch under way. Its name is no save's, and it is written whole before it takes it.</summary>
    public const string RecordName = ".batch";

    public void Commit(IReadOnlyList<FileChange> changes)
    {
        FinishRecorded();
        var plan = Plan(changes);
        if (plan.Count == 0)
            return;

        WriteBeside(plan);
        try
        {
            FinishRecorded();
        }
        catch (Exception failure) when (failure.IsDiskFailure)
        {
            // The batch is made once its record stands, and the next batch or the next start finishes it. Failing
            // here would have the same changes planned again over files that are partly new, and a move would then
            // carry the new text over what it had set aside.
        }
    }

    /// <summary>What a stop cut short: a recorded batch is finished, and the files of one that was not recorded go.</summary>
    public void Recover()
    {
        FinishRecorded();
        foreach (string temporary in Directory.EnumerateFiles(location, "*" + TemporarySuffix))
            DeleteQuietly(temporary);
    }

    /// <summary>What each file that the batch changes ends as: new bytes, or none for a file that goes.</summary>
    private List<Step> Plan(IReadOnlyList<FileChange> changes)
    {
        Dictionary<string, Source> outcome = [];
        Source Now(string name) => outcome.GetValueOrDefault(name) ?? new Source.Original(name);

        foreach (var change in changes)
        {
            if (change is FileChange.Write write)
                outcome[write.Name] = new Source.Text(write.Content);
            else if (change is FileChange.Move move)
                PlanMove(move, Now(move.Name), outcome);
        }

        List<Step> plan = [];
        foreach (var (name, source) in outcome)
        {
            if (source is Source.Text text)
                plan.Add(new(name, text.Value.ToBytes()));
            else if (source is Source.Original original && original.Name != name)
                plan.Add(new(name, File.ReadAllBytes(PathOf(original.Name))));
            else if (source is Source.Gone && File.Exists(PathOf(name)))
                plan.Add(new(name, null));
        }
        foreach (var step in plan)
        {
            if (Directory.Exists(PathOf(step.Name)))
                throw new IOException($"A folder is in the way of {step.Name}.");
        }
        return plan;
    }

    /// <summary>
    /// A moved file's bytes are copied, so that the files in their places are only ever replaced or removed. A folder,
    /// which can only be something set aside, is moved at once: it held no save.
    /// </summary>
    private void PlanMove(FileChange.Move move, Source source, Dictionary<string, Source> outcome)
    {
        if (source is Source.Original original && Directory.Exists(PathOf(original.Name)))
        {
            files.Rename(PathOf(original.Name), PathOf(move.To));
            outcome.Remove(move.Name);
            outcome.Remove(move.To);
        }
        else if (source is Source.Text || (source is Source.Original file && File.Exists(PathOf(file.Name))))
        {
            outcome[move.To] = source;
            outcome[move.Name] = new Source.Gone();
        }
    }

    /// <summary>Writes the new files and the record beside their places, or takes them all away again.</summary>
    private void WriteBeside(List<Step> plan)
    {
        string recordBeside = PathOf(RecordName + TemporarySuffix);
        try
        {
            foreach (var step in plan)
            {
                if (step.Bytes is not null)
                    files.Create(PathOf(step.Name + TemporarySuffix), step.Bytes);
            }
            var record = new Record(
                [.. plan.Where(step => step.Bytes is not null).Select(step => step.Name)],
                [.. plan.Where(step => step.Bytes is null).Select(step => step.Name)]
            );
            files.Create(recordBeside, JsonSerializer.SerializeToUtf8Bytes(record, RecordShape.Default.Record));
            files.Rename(recordBeside, PathOf(RecordName));
        }
        catch (Exception failure) when (failure.IsDiskFailure)
        {
            // A full disk leaves a file cut short: take them away, so that they hold no space.
            foreach (var step in plan)
                DeleteQuietly(PathOf(step.Name + TemporarySuffix));
            DeleteQuietly(recordBeside);
            throw;
        }
    }

    private void FinishRecorded()
    {
        string recordPath = PathOf(RecordName);
        if (!File.Exists(recordPath))
            return;

        if (ReadRecord(recordPath) is { } record)
        {
            foreach (string name in record.Written)
            {
                if (File.Exists(PathOf(name + TemporarySuffix)))
                    files.Rename(PathOf(name + TemporarySuffix), PathOf(name));
            }
            foreach (string name in record.Removed)
            {
                if (File.Exists(PathOf(name)))
                    files.Delete(PathOf(name));
            }
        }
        files.Delete(recordPath);
    }

    /// <summary>The record, or null when it is not one that names only files of this folder.</summary>
    private static Record? ReadRecord(string path)
    {
        try
        {
            var record = JsonSerializer.Deserialize(File.ReadAllBytes(path), RecordShape.Default.Record);
            return record is { Written: { } written, Removed: { } removed } && written.Concat(removed).All(IsSaveName)
                ? record
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsSaveName(string? name) =>
        !string.IsNullOrEmpty(name)
        && name == Path.GetFileName(name)
        && name is not ("." or ".." or RecordName)
        && !name.EndsWith(TemporarySuffix, StringComparison.Ordinal);

    private void DeleteQuietly(string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception failure) when (failure.IsDiskFailure) { }
    }

    private string PathOf(string name) => Path.Combine(location, name);

    /// <summary>What a file holds partway through planning: its own old bytes, another's, new text, or nothing.</summary>
    private abstract record Source
    {
        public sealed record Original(string Name) : Source;

        public sealed record Text(FileText Value) : Source;

        public sealed record Gone : Source;
    }

    /// <param name="Bytes">The file's new bytes; null when it is removed.</param>
    private sealed record Step(string Name, byte[]? Bytes);

    /// <param name="Written">The files whose new bytes wait beside them, under the temporary suffix.</param>
    /// <param name="Removed">The files that go.</param>
    private sealed record Record(string[] Written, string[] Removed);

    [JsonSerializable(typeof(Record))]
    private sealed partial class RecordShape : JsonSerializerContext;
}
