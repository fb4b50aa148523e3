using Tumbleward.Engine.Animation;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Interface.Cards;

/// <summary>The view of one card, in the battle's choices as in packs, the spell book and the forge.</summary>
public class LevelUpgradeCard : Component
{
    /// <summary>The scale of a clicked or vanishing card.</summary>
    public const float ActiveScale = 1.1f;

    private const float BlinkSeconds = 0.44f;
    private const float VanishSeconds = 0.24f;

    /// <summary>How the sides of a die are shown.</summary>
    public enum Style
    {
        /// <summary>What the card adds.</summary>
        Absolute,

        /// <summary>What the card adds, marked where its last level added something else.</summary>
        AbsoluteUpgrade,

        /// <summary>The side as it is now, with the change.</summary>
        Relative,
    }

    public required SpellCardInfo Info { get; init; }
    public required CardPictures Pictures { get; init; }
    public required Button Button { get; init; }
    public required Animator Animator { get; init; }
    public required SceneObject Blink { get; init; }

    /// <summary>The visible body, which <see cref="Show"/> and <see cref="Hide"/> switch.</summary>
    public required SceneObject ScalingObject { get; init; }
    public required SceneObject IsNewIndicator { get; init; }

    /// <summary>Only where a card tells how many casts of an ultimate are in stock.</summary>
    public UltimateCounter? Counter { get; set; }
    public bool IsMalus { get; init; }
    public Vector3 TargetScale { get; set; } = Vector3.One;
    public Signal<LevelUpgradeCard> Clicked { get; } = new();

    /// <summary>None until the first <see cref="Init"/>.</summary>
    public CardInstance? CardInstance { get; private set; }
    public bool IsUltimate => CardInstance?.Card is CardConfigUltimate;
    public bool IsHidden => !ScalingObject.ActiveSelf;
    public bool ClickScale { get; set; } = true;
    public bool ClickHighlight { get; set; }

    /// <summary>While false, the pointer reaches whatever control the card lies in.</summary>
    public bool Interactable
    {
        get => Button.Enabled;
        set => Button.Enabled = value;
    }

    public bool IsNew
    {
        get => IsNewIndicator.ActiveSelf;
        set => IsNewIndicator.SetActive(value);
    }

    /// <param name="totalCards">The stock that an ultimate's counter shows.</param>
    /// <param name="ingame">Whether the card shines when it would complete a bond.</param>
    /// <param name="leanBond">Whether its bond badge leaves out which half is already in play.</param>
    public virtual void Init(
        CardInstance cardInstance,
        Style style,
        bool interactable,
        int totalCards = 1,
        bool ingame = false,
        bool leanBond = false
    )
    {
        Interactable = interactable;
        Blink.SetActive(false);
        CardInstance = cardInstance;
        Pictures.Show(cardInstance, style);

        var (card, hero) = (cardInstance.Card, cardInstance.HeroConfig);
        bool isHero = card is CardNewHero;
        string description = isHero ? hero.LocalizedName : cardInstance.GetDescription();
        Info.Init(cardInstance, card.LocalizedTitle, description, hero, IsMalus, isHero, ingame, leanBond && !isHero);

        Counter?.Show(IsUltimate ? totalCards : null);
        if (IsUltimate && Counter is not null)
            Animator.SetTrigger("Shine");
        SceneObject.LocalScale = TargetScale;
    }

    public virtual void OnClickHandler()
    {
        if (!Interactable)
            return;

        Clicked.Invoke(this);
        if (ClickScale)
            SceneObject.LocalScale = new(ActiveScale);
        if (ClickHighlight)
            Animator.SetTrigger("Shine");
    }

    /// <summary>Flashes and vanishes, as the card reaches its die.</summary>
    public void BlinkAndHide()
    {
        Blink.SetActive(true);
        SceneObject.LocalScale = new(ActiveScale);
        SceneObject.ScaleTo(0, VanishSeconds).Delayed(BlinkSeconds).Unscaled();
    }

    public void PlayUpgrade() => Animator.SetTrigger("Upgrade");

    public void Show() => ScalingObject.SetActive(true);

    public void Hide() => ScalingObject.SetActive(false);

    protected override void OnDisabled() => Tween.KillAll(SceneObject);
}
