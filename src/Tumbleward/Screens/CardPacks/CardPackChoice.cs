using Tumbleward.Engine.Animation;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Cards;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.CardPacks;

/// <summary>One card of a pack, face down until it is chosen.</summary>
public sealed class CardPackChoice : Component
{
    public const string ChooseTrigger = "Choose";
    public const string ExitTrigger = "Exit";
    public const string WiggleParameter = "Wiggle";

    private const float FanfareDelaySeconds = 0.8f;

    private bool isChoosable;

    public event Action<CardPackChoice>? Chosen;

    public required LevelUpgradeCard Card { get; init; }
    public required Button Button { get; init; }
    public required Label DuplicatedCardRewardText { get; init; }

    /// <summary>Holds the text, and is shown on a card that pays gems.</summary>
    public required SceneObject DuplicatedCardReward { get; init; }

    public required Animator Animator { get; init; }

    public bool Wiggle
    {
        get;
        set
        {
            field = value;
            Animator.SetBool(WiggleParameter, value && isChoosable);
        }
    }

    /// <summary>An ultimate always does, since it brings another cast.</summary>
    public static bool CountsAsNew(CardInstance card) =>
        card.Card is CardConfigUltimate || !HeroManager.Instance.IsCardUnlocked(card);

    public void SetInteractable(bool interactable)
    {
        Button.Interactable = isChoosable = interactable;
        Animator.SetBool(WiggleParameter, Wiggle && interactable);
    }

    public void OnClick() => Chosen?.Invoke(this);

    public void Reveal(CardInstance card)
    {
        Card.Init(card, LevelUpgradeCard.Style.Absolute, interactable: false);
        Card.IsNew = CountsAsNew(card);
        DuplicatedCardReward.SetActive(!Card.IsNew);
        DuplicatedCardRewardText.Text = $"+{Main.Instance.Variables.GemsForDuplicatedSpells}";
        Animator.SetTrigger(ChooseTrigger);
        StartRoutine(PlayRevealSounds());
    }

    public void FlyTo(Vector3 target, float seconds)
    {
        Card.SceneObject.MoveTo(target, seconds).Unscaled();
        Card.SceneObject.ScaleTo(0, seconds).Unscaled();
    }

    public void Exit() => Animator.SetTrigger(ExitTrigger);

    /// <summary>Takes the slot off the table, with its card back in place and face down.</summary>
    public void Reset()
    {
        SetActive(false);
        Card.Rect.AnchoredPosition = Vector2.Zero;
        Card.SceneObject.LocalScale = Vector3.One;
    }

    private static IEnumerator<Wait> PlayRevealSounds()
    {
        SoundManager.Instance.PlaySFX(SFXType.SpellSelected);
        yield return Wait.RealSeconds(FanfareDelaySeconds);
        SoundManager.Instance.PlaySFX(SFXType.SpellLevelUp);
    }
}

/// <summary>Has its cards wiggle for attention once they have lain on the table for a while.</summary>
public sealed class CardPackChoiceEnableWiggleAfterDelay : Component
{
    public required IReadOnlyList<CardPackChoice> Choices { get; init; }

    /// <summary>The shortest and the longest delay, in seconds.</summary>
    public Vector2 DelayRange { get; init; } = new(0.5f, 3);

    protected override void OnEnabled() => StartRoutine(WiggleLater());

    protected override void OnDisabled() => SetWiggle(false);

    private IEnumerator<Wait> WiggleLater()
    {
        yield return Wait.RealSeconds(Rng.Range(DelayRange.X, DelayRange.Y));
        SetWiggle(true);
    }

    private void SetWiggle(bool wiggle)
    {
        foreach (var choice in Choices)
            choice.Wiggle = wiggle;
    }
}
