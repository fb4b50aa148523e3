namespace Tumbleward.Desktop;

/// <summary>No window can be opened. The message is one line meant for the player.</summary>
public sealed class WindowException(string message, Exception? cause = null) : Exception(message, cause);
