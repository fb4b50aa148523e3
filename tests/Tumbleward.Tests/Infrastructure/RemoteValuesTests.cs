using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.RemoteCache;
using Tumbleward.Playtest.Driver;
using Tumbleward.Services.Local;

namespace Tumbleward.Tests.Infrastructure;

public sealed class RemoteValuesTests
{
    [Fact]
    public void The_players_file_lies_over_the_shipped_one_and_a_bad_value_keeps_its_default()
    {
        using var game = LaunchWith(
            """{"b_cs_enabled": false, "I_CS_COOLDOWN": "soon", "F_ENEMY_HP_MULTIPLIER_PER_LEVEL": 0.5}"""
        );

        Assert.False(DVR.CsEnabled);
        Assert.True(DVR.SwFeatureToggle);
        Assert.Equal(30, DVR.CsCooldown.Value);
        Assert.Equal(0.5, DVR.EnemyHpMultiplierPerLevel.Value);
        Assert.Contains(game.Complaints, line => line.Contains("I_CS_COOLDOWN"));
    }

    [Fact]
    public void A_file_that_is_no_json_is_skipped()
    {
        using var game = LaunchWith("{ oops");

        Assert.True(DVR.CsEnabled);
        Assert.Contains(game.Complaints, line => line.Contains(LocalRemoteValues.FileName));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    public void Broken_video_limits_fall_back_to_the_authored_ones(string remote)
    {
        using var game = LaunchWith($$"""{"S_RV_LIMITATION_DATA": "{{remote}}"}""");
        var limits = Main.Instance.Variables.RvLimitation;

        limits.OnEnterLevelMode();

        Assert.Same(limits.AuthoredData, limits.Data);
    }

    [Fact]
    public void The_cache_keeps_the_last_fetch_and_outlives_its_own_corruption()
    {
        using var game = LaunchWith("""{"S_HERO_RV_INGAME_WAVES": "3"}""");
        Preferences.SetString("RemoteConfig_LastValues", "[broken");
        game.Restart();

        Assert.True(RemoteConfigCacheManager.Instance.HasRemoteKey("S_HERO_RV_INGAME_WAVES"));
        Assert.Contains("\"S_HERO_RV_INGAME_WAVES\":\"3\"", Preferences.GetString("RemoteConfig_LastValues"));
    }

    private static GameDriver LaunchWith(string localValues) =>
        new(dataFolder: new MemoryFolder { Files = { [LocalRemoteValues.FileName] = localValues } });
}
