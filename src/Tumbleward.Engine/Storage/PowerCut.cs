namespace Tumbleward.Engine.Storage;

/// <summary>
/// File operations that stop as if the power went out at one of them: that one is left undone, or a file being made
/// keeps only the first half of its bytes, and nothing after it reaches the disk.
/// </summary>
/// <param name="cutAt">The number of the operation that is cut, counting from 1; 0 never cuts.</param>
public sealed class PowerCut(int cutAt = 0) : IFileOperations
{
    private readonly IFileOperations disk = DiskOperations.Instance;
    private int count;

    private enum Fate
    {
        Happens,
        IsCut,
        IsDark,
    }

    /// <summary>The operations that happened, and the cut one, each as its kind and file names: "rename a.tmp a".</summary>
    public List<string> Attempted { get; } = [];

    public bool HasCut => cutAt > 0 && count >= cutAt;

    public void Create(string path, ReadOnlySpan<byte> bytes)
    {
        switch (Attempt($"create {Path.GetFileName(path)}"))
        {
            case Fate.Happens:
                disk.Create(path, bytes);
                break;
            case Fate.IsCut:
                using (var stream = File.Create(path))
                    stream.Write(bytes[..(bytes.Length / 2)]);
                throw Dark();
            default:
                throw Dark();
        }
    }

    public void Rename(string from, string to)
    {
        if (Attempt($"rename {Path.GetFileName(from)} {Path.GetFileName(to)}") != Fate.Happens)
            throw Dark();
        disk.Rename(from, to);
    }

    public void Delete(string path)
    {
        if (Attempt($"delete {Path.GetFileName(path)}") != Fate.Happens)
            throw Dark();
        disk.Delete(path);
    }

    private Fate Attempt(string operation)
    {
        count++;
        if (cutAt > 0 && count > cutAt)
            return Fate.IsDark;
        Attempted.Add(operation);
        return count == cutAt ? Fate.IsCut : Fate.Happens;
    }

    private static IOException Dark() => new("The power is out.");
}
