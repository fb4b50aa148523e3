/*
 * Sends one record after another through Analytics and Nexbay, lets the runtime take a step, and
 * compares the whole file in the memory folder with the expected JSON lines. Since the full list
 * is compared, a missing, extra or reordered record fails as well. The calls build on each other:
 * the level and the tutorial step named at their start are filled into later records that are not
 * given them. Game time stands still between the calls, which is why the durations are 0 and the
 * times alike.
 */
using Tumbleward.Engine.Storage;
using Tumbleward.Foundation.Analytics;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Tests.Services;

/// <summary>The analytics file's lines, field by field, for every kind of record the game writes.</summary>
public sealed class AnalyticsRecordTests : RuntimeTest
{
    [Fact]
    public void Every_kind_of_record_is_written_as_one_line_with_its_fields()
    {
        Analytics.DesignEvent("plain");
        Analytics.DesignEvent("<tag> & \"quote\" é", new DesignDimensions("a", Key3: "c", Score: 0.1f));
        // JSON has no number for NaN or infinity, so they are written as the strings "NaN" and
        // "Infinity".
        Analytics.DesignEvent("nan", new DesignDimensions(Score: float.NaN));
        Analytics.ResourceFlowEvent(
            ResourceFlowTypes.Sink,
            "coin",
            1.5f,
            float.PositiveInfinity,
            "castle",
            "",
            ResourceFlowReasons.Other
        );
        // This call has no line in the expected list: a source of -1 with a final amount of 0 is
        // not recorded.
        Analytics.ResourceFlowEvent(ResourceFlowTypes.Source, "gem", -1, 0, "", "", ResourceFlowReasons.Other);
        // 99 is not a named reason, so it is written as a number where the others are written by
        // name.
        Analytics.ItemObtained("sword", 3, (ItemFlowReasons)99);
        Analytics.ItemConsumed("sword", 0, ItemFlowReasons.Progression);
        Analytics.ItemUpgraded(ItemUpgradeType.Upgrade, "sword", 4, ItemFlowReasons.RewardedVideoAd);
        Analytics.LevelStarted(7);
        // The text is the reason, not the level; the level 7 comes from LevelStarted. A null share
        // of progress leaves out percentCompleted.
        Analytics.LevelFailed("castle", null);
        Analytics.LevelFailed("castle", 0.25f);
        // The first completion of level 7 writes three records: LevelCompleted, AttributionLevel
        // and LevelFirstCompleted. The second writes just the first two.
        Analytics.LevelCompleted();
        Analytics.LevelCompleted();
        Analytics.TutorialStepStarted(2);
        Analytics.TutorialStepCompleted();
        // Step 2 is still known after its completion, so this failure is recorded under it too.
        Analytics.TutorialStepFailed();
        Analytics.Checkpoint("first");
        Analytics.RewardedAdSuggested("chest", AdPlacementType.Default);
        Analytics.MainMenuLoaded();
        Analytics.GameplayStarted();
        // The line break is escaped within the JSON text, which keeps the record on one line of
        // the file.
        Nexbay.Instance.TrackErrorEvent(ErrorSeverity.Warning, "disk\nfull");
        Nexbay.Instance.TrackAttributionEvent(
            "install",
            new Dictionary<string, string> { ["source"] = "store", ["x"] = "" }
        );
        // Null arguments drop the field, whereas an empty value, such as x above, is kept.
        Nexbay.Instance.TrackAttributionEvent("none", null);
        // Text fields that are not set here appear as empty strings, but PlacementId, set to null,
        // is left out altogether.
        Nexbay.Instance.TrackAdRevenue(
            new AdRevenueData
            {
                Revenue = 0.0125,
                AdPlatform = "mediator",
                PlacementId = null!,
            }
        );

        Step();
        Assert.Equal(
            [
                """{"time":"2026-03-10T12:00:00Z","record":"DesignEvent","fields":{"eventName":"plain"}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"DesignEvent","fields":{"eventName":"\u003Ctag\u003E \u0026 \u0022quote\u0022 \u00E9","dimensions":{"Key1":"a","Key3":"c","Score":0.1}}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"DesignEvent","fields":{"eventName":"nan","dimensions":{"Score":"NaN"}}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"ResourceFlowEvent","fields":{"flowType":"Sink","currency":"coin","flowAmount":1.5,"finalAmount":"Infinity","itemType":"castle","itemId":"","reason":"Other"}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"ItemObtained","fields":{"itemId":"sword","itemLevel":3,"reason":99}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"ItemConsumed","fields":{"itemId":"sword","itemLevel":0,"reason":"Progression"}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"ItemUpgraded","fields":{"upgradeType":"Upgrade","itemId":"sword","itemLevel":4,"reason":"RewardedVideoAd"}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"LevelStarted","fields":{"levelId":7,"attempt":1}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"LevelFailed","fields":{"levelId":7,"reason":"castle"}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"LevelFailed","fields":{"levelId":7,"reason":"castle","percentCompleted":0.25}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"LevelCompleted","fields":{"levelId":7}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"AttributionLevel","fields":{"levelId":7}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"LevelFirstCompleted","fields":{"levelId":7,"duration":0,"attempts":1}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"LevelCompleted","fields":{"levelId":7}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"AttributionLevel","fields":{"levelId":7}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"TutorialStepStarted","fields":{"step":2}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"TutorialStepCompleted","fields":{"step":2,"duration":0}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"TutorialStepFailed","fields":{"step":2}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"Checkpoint","fields":{"checkpointId":"first"}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"RewardedAdSuggested","fields":{"placementName":"chest","adPlacementType":"Default"}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"MainMenuLoaded","fields":{"gameplaySeconds":0}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"GameplayStarted","fields":{"gameplaySeconds":0}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"Error","fields":{"severity":"Warning","message":"disk\nfull"}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"Attribution","fields":{"eventName":"install","arguments":{"source":"store","x":""}}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"Attribution","fields":{"eventName":"none"}}""",
                """{"time":"2026-03-10T12:00:00Z","record":"AdRevenue","fields":{"Revenue":0.0125,"AdPlatform":"mediator","Currency":"","NetworkName":"","AdType":"","AdGroupType":"","ImpressionId":"","AdPlacementName":"","AdUnitId":"","AdUnitName":"","AdGroupId":"","AdGroupName":"","AdGroupPriority":"","Precision":""}}""",
            ],
            ((MemoryFolder)Runtime.Options.DataFolder).Lines(EventTracker.FileName)
        );
    }
}
