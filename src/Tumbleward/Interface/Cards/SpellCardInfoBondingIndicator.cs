using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Interface.Cards;

/// <summary>The large mark of a bond: whole once it is formed, and until then the half that the card stands for.</summary>
public sealed class SpellCardInfoBondingIndicator : Component
{
    public required SceneObject BondedIcon { get; init; }
    public required SceneObject UnbondedLeftIcon { get; init; }
    public required SceneObject UnbondedRightIcon { get; init; }
    public required IReadOnlyList<Image> Icons { get; init; }
    public required Animator Animator { get; init; }

    public void Refresh(bool isBound, bool isLeft, Sprite icon)
    {
        BondedIcon.SetActive(isBound);
        UnbondedLeftIcon.SetActive(!isBound && isLeft);
        UnbondedRightIcon.SetActive(!isBound && !isLeft);
        Animator.SetBool("isBound", isBound);
        Animator.SetBool("isLeft", isLeft);
        foreach (var image in Icons)
            image.Sprite = icon;
    }
}
