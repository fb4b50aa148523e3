using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Progression.Talismans;

/// <summary>A charm that is put together from shards and, once equipped, changes every battle.</summary>
public sealed class TalismanData : ConfigAsset
{
    /// <summary>The save knows the talisman by it, so it never changes.</summary>
    public required string Title { get; init; }
    public required Sprite Icon { get; init; }
    public int ShardsRequired { get; init; } = 6;
    public required TalismanEffect Effect { get; init; }

    /// <summary>Plays round its icon in battle, and starts afresh each time the talisman acts.</summary>
    public required ITemplate<ParticleEmitter> Vfx { get; init; }
    public LocalizedText LocalizationTitleID { get; init; }

    public string LocalizedTitle => LocalizationTitleID.IsEmpty ? Title : LocalizationTitleID.Value;
    public string Description => Effect.GetDescription();
    public string LocalizedDescription => Effect.GetLocalizedDescription();

    public bool IsCompleted(int shards) => shards >= ShardsRequired;
}
