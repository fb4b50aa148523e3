namespace Tumbleward.Infrastructure.Remote;

/// <summary>Tells which delivered values of a remote key the game can use.</summary>
public interface IDvrCheck<in T>
{
    /// <summary>Null when the game can use the value; otherwise why it cannot.</summary>
    string? Problem(T value);
}
