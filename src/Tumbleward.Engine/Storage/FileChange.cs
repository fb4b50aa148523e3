namespace Tumbleward.Engine.Storage;

/// <summary>One step on the way to the folder: new content for a file, or a new name for it.</summary>
public abstract record FileChange(string Name)
{
    /// <summary>While a change waits in a queue, the queue holds its content.</summary>
    public sealed record Write(string Name, FileText Content) : FileChange(Name)
    {
        /// <summary>The content as a text, which builds a string for content written as bytes.</summary>
        public string Text => Content.ToString();
    }

    public sealed record Move(string Name, string To) : FileChange(Name);
}
