namespace Tumbleward.Live.DailyChallenges;

/// <summary>The daily challenge's lines in the log.</summary>
internal static class ChallengeLog
{
    private const string Tag = "[Daily Challenge] ";

    public static void Info(string message) => Log.Info(Tag + message);

    public static void Warning(string message) => Log.Warning(Tag + message);

    public static void Error(string message) => Log.Error(Tag + message);

    /// <summary>Answers the condition, and logs the error when it does not hold.</summary>
    public static bool Check(bool condition, string error)
    {
        if (!condition)
            Error(error);
        return condition;
    }
}
