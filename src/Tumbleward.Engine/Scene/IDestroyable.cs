namespace Tumbleward.Engine.Scene;

/// <summary>Something that can be destroyed while others still hold it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>A destroyed object counts as none. <c>?.</c> and <c>is null</c> do not know that; these do.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? subject) => subject is { IsDestroyed: false };

    /// <summary>The subject, or null once it is destroyed: <c>target.OrNull()?.Hit()</c>.</summary>
    public static T? OrNull<T>(this T? subject)
        where T : class, IDestroyable => subject.IsAlive() ? subject : null;
}
