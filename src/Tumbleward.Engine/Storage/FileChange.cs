namespace Tumbleward.Engine.Storage;

/// <summary>One step on the way to the folder: new text for a file, or a new name for it.</summary>
public abstract record FileChange(string Name)
{
    public sealed record Write(string Name, string Text) : FileChange(Name);

    public sealed record Move(string Name, string To) : FileChange(Name);
}
