/*
 * Switches EquippedGO to empty or fill the slot; Reset leaves the old sprite on Portrait, and
 * SetPortrait replaces it before showing it again.
 */
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Interface.LevelUps;

/// <summary>A place in the daily challenge's party.</summary>
public sealed class DailyChallengeHeroSlot : Component
{
    public required SceneObject EquippedGO { get; init; }
    public required Image Portrait { get; init; }

    public void Reset() => EquippedGO.SetActive(false);

    public void SetPortrait(Sprite sprite)
    {
        Portrait.Sprite = sprite;
        EquippedGO.SetActive(true);
    }
}
