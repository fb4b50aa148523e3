namespace Tumbleward.Services.Sdk;

public enum ItemUpgradeType
{
    Item,
    Upgrade,
}

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

public enum ErrorSeverity
{
    Undefined,
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}

/// <summary>The free-form details of a design event.</summary>
public readonly record struct DesignDimensions(
    string? Key1 = null,
    string? Key2 = null,
    string? Key3 = null,
    string? Key4 = null,
    string? Key5 = null,
    float? Score = null
)
{
    /// <summary>Up to five keys, with numbers written in the invariant culture.</summary>
    public static DesignDimensions Of(params object[] keys)
    {
        return new(Key(0), Key(1), Key(2), Key(3), Key(4));

        string? Key(int index) =>
            index < keys.Length ? Convert.ToString(keys[index], CultureInfo.InvariantCulture) : null;
    }
}
