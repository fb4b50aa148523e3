using Tumbleward.Battle.Arenas;
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Boot;

namespace Tumbleward.Progression.Talismans;

/// <summary>What a talisman does. It listens to a battle from <see cref="Add"/> until <see cref="Remove"/>.</summary>
public abstract class TalismanEffect : ConfigAsset
{
    /// <summary>An untranslated pattern, with the same placeholders as the translated one.</summary>
    public string Description { get; init; } = "";
    public LocalizedText LocalizationDescriptionID { get; init; }

    protected static Arena Arena => Main.Instance.LevelMode.GetArena();

    /// <summary>What the description shows, as percentages.</summary>
    protected abstract float[] Fractions { get; }

    // Seven digits are all that a float holds: more would show 0.15 as 15.000001.
    private object[] Percentages =>
        [.. Fractions.Select(fraction => (fraction * 100).ToString("G7", CultureInfo.InvariantCulture))];

    public string GetDescription() => Texts.Fill(Description, Percentages);

    public string GetLocalizedDescription() =>
        LocalizationDescriptionID.IsEmpty ? "" : LocalizationDescriptionID.Format(Percentages);

    /// <summary>Starts afresh for a new battle.</summary>
    public abstract void Add();

    public abstract void Remove();

    protected void ReportApplied() => TalismanManager.Instance.OnTalismanEffectApplied(this);

    protected void ReportAvailable(bool available) =>
        TalismanManager.Instance.OnTalismanEffectAvailable(this, available);
}
