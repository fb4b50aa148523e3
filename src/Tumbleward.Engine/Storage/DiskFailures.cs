namespace Tumbleward.Engine.Storage;

public static class DiskFailures
{
    extension(Exception exception)
    {
        /// <summary>Whether the disk refused, as opposed to the program being wrong.</summary>
        public bool IsDiskFailure => exception is IOException or UnauthorizedAccessException;
    }
}
