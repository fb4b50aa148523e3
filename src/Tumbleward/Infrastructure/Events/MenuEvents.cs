using Tumbleward.Foundation.Events;

namespace Tumbleward.Infrastructure.Events;

/// <summary>The player asks for a battle.</summary>
public readonly record struct UiPlayClicked(
    GameModes GameMode,
    int CursedModeIndex = 0,
    int DailyChallengePackIndex = 0,
    int DailyChallengeDayIndex = 0
) : IEvent
{
    public static UiPlayClicked CursedMode(int index) => new(GameModes.Cursed, index);

    public static UiPlayClicked DailyChallenge(int packIndex, int dayIndex) =>
        new(GameModes.DailyChallenge, 0, packIndex, dayIndex);
}

public readonly record struct RewardedVideoSuccess : IEvent;

/// <summary>The music setting changed; <paramref name="Volume"/> runs from 0 to 1.</summary>
public readonly record struct MusicChanged(bool Activated, float Volume) : IEvent;

public readonly record struct DailyFeaturesPopupClosedEvent : IEvent;

/// <summary>The shop should open, scrolled to its bottom.</summary>
public readonly record struct UIShopBottomTrigger : IEvent;
