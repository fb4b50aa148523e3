/*
 * Turns the game's analytics callbacks into SDK calls by two routes. Most callbacks call the SDK
 * straight away, many through Design. Currency flows and upgrades are first merged by key in the
 * accumulated dictionaries, then moved to the pending queues when a level starts or, for flows
 * only, when end-of-level rewards arrive. While the component is enabled, SendEverySecond credits
 * menu time and sends at most one event from each queue per pass. The level callbacks in the other
 * half of the class share these queues and the menu tracker.
 */
using Tumbleward.Foundation.Analytics;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Reporting;

/// <summary>
/// Reports to the SDK. Most events go at once; currency flows, upgrades and the summaries of a level are gathered, then
/// queued and trickled out at one of each kind a second.
/// </summary>
public sealed partial class ZentorAnalyticsVelsor : Component, ZentorAnalytics
{
    private readonly MenuTimeTracker menus = new();
    /// <summary>
    /// Keyed by direction, resource, reason and item type, so only flows alike in all four are
    /// merged; gains and spending never cancel out.
    /// </summary>
    private readonly OrderedDictionary<
        (ResourceFlowTypes, string, ResourceFlowReasons, string),
        ResourceFlowEvent
    > accumulatedResourceFlowEvents = [];
    private readonly OrderedDictionary<(string, ItemFlowReasons), ItemUpgradedEvent> accumulatedItemUpgradeEvents = [];
    /// <summary>
    /// Takes both the damage summaries and the menu times when a level ends, so a long batch delays
    /// the events behind it by about a second each.
    /// </summary>
    private readonly Queue<DesignEvent> pendingDesignEvents = new();
    private readonly Queue<ResourceFlowEvent> pendingResourceFlowEvents = new();
    private readonly Queue<ItemUpgradedEvent> pendingItemUpgradedEvents = new();

    public void OnTutorialStepStarted(int step) => Analytics.TutorialStepStarted(step);

    public void OnTutorialStepCompleted() => Analytics.TutorialStepCompleted();

    public void OnTutorialStepFailed() => Analytics.TutorialStepFailed();

    public void OnMainMenuLoaded() => Analytics.MainMenuLoaded();

    public void OnMenuOpened(string menuName) => menus.Open(menuName);

    public void OnMenuClosed(string menuName) => menus.Close(menuName);

    public void OnSurvivalModeSwitch(bool isOn) => Design("survival_mode_switch", isOn ? "on" : "off");

    /// <summary>
    /// Overwrites an earlier upgrade with the same item and reason. Raising an item from level 2 to
    /// 5 in three steps before the next level starts reports only level 5.
    /// </summary>
    public void OnItemUpgraded(string id, int level, ItemFlowReasons reason) =>
        accumulatedItemUpgradeEvents[(id, reason)] = new(id, level, reason);

    public void OnItemObtained(string id, int level, ItemFlowReasons reason) =>
        Analytics.ItemObtained(id, level, reason);

    public void TrackDesignEvent(string eventName, float eventValue) => Design(eventName, eventValue);

    public void OnNewCardObtained(int totalUniqueCardsObtained) =>
        Analytics.Checkpoint($"CardsUnlocks_{totalUniqueCardsObtained}");

    public void OnRewardedVideoSuggested(string placement) =>
        Analytics.RewardedAdSuggested(placement, AdPlacementType.Default);

    public void OnResourceObtained(string resourceId, int obtainedAmount, int finalAmount, AnalyticsInfo reason) =>
        Accumulate(
            new(
                ResourceFlowTypes.Source,
                resourceId,
                obtainedAmount,
                finalAmount,
                reason.Reasons,
                reason.ReasonItemType
            )
        );

    public void OnResourceSunk(string resourceId, int sunkAmount, int finalAmount, AnalyticsInfo reason) =>
        Accumulate(
            new(ResourceFlowTypes.Sink, resourceId, sunkAmount, finalAmount, reason.Reasons, reason.ReasonItemType)
        );

    /// <summary>
    /// Moves the flows without waiting for the next level start. Upgrades stay gathered until
    /// BeginLevel.
    /// </summary>
    public void OnEolRewardsObtained() => MoveToQueue(accumulatedResourceFlowEvents, pendingResourceFlowEvents);

    public void ConsumableSpellsAcquired(int amount, string source) =>
        Design("ConsumableSpells_Acquired", amount, source);

    public void ConsumableSpellsUsed(int amount) => Design("ConsumableSpells_Used", amount);

    public void SpinWheelShown() => Analytics.DesignEvent("SpinWheel_Shown");

    public void SpinWheelUsed(string type) => Design("SpinWheel_Used", type);

    public void SpinWheelResult(string type, int amount) => Design("SpinWheel_Result", type, amount);

    public void BattlePassOpened(int playerLevel, bool paid, int battlePassLevel, int totalXp, int unclaimedReward) =>
        Design("BattlePass_opened", playerLevel, Track(paid), battlePassLevel, totalXp, unclaimedReward);

    public void BattlePassRewardUnlocked(bool paid, int battlePassLevel, int rewardIndex) =>
        Design("BattlePass_reward_unlocked", Track(paid), battlePassLevel, rewardIndex);

    public void BattlePassRewardClaimed(bool paid, int battlePassLevel, int rewardIndex) =>
        Design("BattlePass_reward_claimed", Track(paid), battlePassLevel, rewardIndex);

    public void BattlePassChestClaimed(bool paid, int battlePassLevel) =>
        Design("BattlePass_chest_claimed", Track(paid), battlePassLevel);

    public void BattlePassPurchaseLevel(int levelPurchased, int cost) =>
        Design("BattlePass_purchase_level", levelPurchased, cost);

    /// <summary>
    /// Starts a fresh routine whenever the component is enabled; OnDisabled stops the old one, so
    /// two never drain the queues at once.
    /// </summary>
    protected override void OnEnabled() => StartRoutine(SendEverySecond());

    /// <summary>
    /// Queued events stay in their queues and are sent after the component is enabled again. Menu
    /// time is not counted in between.
    /// </summary>
    protected override void OnDisabled() => StopAllRoutines();

    private static string Track(bool paid) => paid ? "paid" : "free";

    /// <summary>
    /// The order of the keys is the order in which the dimensions are filled, so reordering
    /// arguments at a call changes what is reported.
    /// </summary>
    private static void Design(string eventName, params object[] keys) =>
        Analytics.DesignEvent(eventName, DesignDimensions.Of(keys));

    /// <summary>
    /// Appends the merged events in the order their keys first appeared, then empties the
    /// dictionary so that nothing is queued twice and new sums start from zero.
    /// </summary>
    private static void MoveToQueue<TKey, TEvent>(OrderedDictionary<TKey, TEvent> accumulated, Queue<TEvent> pending)
        where TKey : notnull
    {
        foreach (var gathered in accumulated.Values)
            pending.Enqueue(gathered);
        accumulated.Clear();
    }

    /// <summary>
    /// Sends at most one event and does nothing on an empty queue. The event is removed before
    /// sending, so a send that throws does not put it back.
    /// </summary>
    private static void SendNext<TEvent>(Queue<TEvent> pending, Action<TEvent> send)
    {
        if (!pending.TryDequeue(out var next))
            return;

        Log.Info($"[Analytics] Sending event {next}");
        send(next);
    }

    private void Accumulate(ResourceFlowEvent flow)
    {
        var key = (flow.Type, flow.ResourceId, flow.Reason, flow.ReasonItemType);
        // Adds the amounts but keeps the newest balance: gains of 50 ending at 150 and then 30
        // ending at 180 become one flow of 80 ending at 180. For a new key the lookup yields a
        // default record with amount 0, so the first flow is stored as it came.
        accumulatedResourceFlowEvents[key] = flow with
        {
            FlowAmount = accumulatedResourceFlowEvents.GetValueOrDefault(key).FlowAmount + flow.FlowAmount,
        };
    }

    /// <summary>
    /// Five waiting flows need five passes, but the three queues advance side by side, so a pass
    /// can send up to three events.
    /// </summary>
    private IEnumerator<Wait> SendEverySecond()
    {
        while (true)
        {
            // Taken before the wait, so that the real time passed is credited even when the
            // routine resumes late.
            float lastUpdateUnscaledTime = Time.RealNow;
            yield return Wait.Seconds(1);

            // The whole interval goes to the menu in front now, even if it was opened partway
            // through the wait.
            menus.AddTime(Time.RealNow - lastUpdateUnscaledTime);
            SendNext(
                pendingResourceFlowEvents,
                flow =>
                    Analytics.ResourceFlowEvent(
                        flow.Type,
                        flow.ResourceId,
                        flow.FlowAmount,
                        flow.FinalAmount,
                        flow.ReasonItemType,
                        itemId: "",
                        flow.Reason
                    )
            );
            SendNext(
                pendingItemUpgradedEvents,
                item => Analytics.ItemUpgraded(ItemUpgradeType.Item, item.ItemId, item.ItemLevel, item.Reason)
            );
            SendNext(pendingDesignEvents, design => Analytics.DesignEvent(design.EventName, design.DesignDimensions));
        }
    }
}
