using Tumbleward.Infrastructure.Settings;

namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>How often one rewarded-video scenario has been used.</summary>
public sealed class RVLimitationSave
{
    public RVLimitationVars.RVScenario Scenario { get; set; }
    public int Uses { get; set; }

    /// <summary>The last use, in UTC.</summary>
    public DateTime DateTime { get; set; }
}
