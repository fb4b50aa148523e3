using Tumbleward.Battle.Arenas;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Cards;
using Tumbleward.Interface.Hud;
using Tumbleward.Interface.LevelUps;
using Tumbleward.Live.Wheel;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Playtest.Driver;

// Taking the cards that a battle offers, with the pointer.
public sealed partial class GameDriver
{
    /// <summary>The level-up that waits for a pick, if there is one.</summary>
    public LevelUpgradeOverlay? OpenChoice =>
        Overlays<LevelUpgradeOverlay>().FirstOrDefault(overlay => !overlay.HasPickedCards);

    /// <summary>The cards that could be picked now, from the left.</summary>
    public IReadOnlyList<LevelUpgradeCard> OfferedCards =>
        [.. OpenChoice?.Cards.Where(card => card.SceneObject.ActiveSelf && card.Interactable) ?? []];

    public LevelUpgradeOverlay WaitForChoice(float atMostSeconds = 10)
    {
        WaitUntil(() => OpenChoice is not null, atMostSeconds);
        return OpenChoice ?? throw new InvalidOperationException("No level-up is open.");
    }

    /// <summary>Waits for a level-up, clicks a card (in a daily challenge, a whole party) and waits until it is applied.</summary>
    /// <param name="score">The card with the highest is taken; without it, the first.</param>
    public void PickCard(Func<CardInstance, float>? score = null)
    {
        var choice = WaitForChoice();
        var picks = choice.PickedCards;
        while (!choice.HasPickedCards)
            Click(
                OfferedCards
                    .OrderByDescending(card => card.CardInstance is { } offer ? score?.Invoke(offer) : null)
                    .First()
            );

        // In a run of choices the same overlay is back within a frame, with a new list of picks.
        WaitUntil(
            () => !Arena.IsChoosing || choice.PickedCards != picks || IsHeldByAnotherOverlay(),
            atMostSeconds: 20
        );
    }

    /// <summary>Answers the open level-up or prize, if there is one.</summary>
    /// <inheritdoc cref="PickCard"/>
    public bool TryTakeCards(Func<CardInstance, float>? score = null)
    {
        if (OpenChoice is not null)
            PickCard(score);
        else if (Overlays<LevelUpgradeObtainedOverlay>().Any(prize => !prize.UpgradesPicked))
            Click("LevelUp.Continue");
        else
            return false;
        return true;
    }

    /// <summary>Fights on, taking cards as they come and passing the wheel by, until the condition holds or the real seconds are over.</summary>
    /// <inheritdoc cref="PickCard"/>
    public void FightUntil(Func<bool> isDone, float atMostSeconds = 600, Func<CardInstance, float>? score = null)
    {
        float deadline = Time.RealNow + atMostSeconds;
        while (!isDone() && Time.RealNow < deadline)
        {
            if (UiManager.Instance.GetOverlay<UIWheelOfFortunePanel>() is { IsRunning: true } wheel)
                Click(wheel.CloseButton);
            else if (!TryTakeCards(score))
                Step();
        }
    }

    private static IEnumerable<T> Overlays<T>()
        where T : BasePanel =>
        UiManager
            .Instance.SceneObject.Children.Where(child => child.ActiveSelf)
            .Select(child => child.Find<T>())
            .OfType<T>();

    /// <summary>Whether something that follows the choice, such as the wheel, waits for the player.</summary>
    public static bool IsHeldByAnotherOverlay() =>
        Overlays<BasePanel>().Any(panel => panel is not (IngamePanel or CardOverlay or LevelUpgradeBondOverlay));
}
