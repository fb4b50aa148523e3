namespace Tumbleward.Infrastructure.Remote;

/// <summary>The built-in defaults of the remote values that hold JSON.</summary>
internal static class DvrDefaults
{
    public static readonly string HeroUnlockSettings = Compact(
        """
        {"HeroUnlockSettings":[
        {"HeroId":"archer","UnlockMethod":0,"Level":0,"AvailableMethod":0,"Shards":-1},
        {"HeroId":"mage","UnlockMethod":0,"Level":0,"AvailableMethod":0,"Shards":-1},
        {"HeroId":"gorilla","UnlockMethod":0,"Level":8,"AvailableMethod":0,"Shards":-1},
        {"HeroId":"necro","UnlockMethod":0,"Level":15,"AvailableMethod":1,"Shards":10},
        {"HeroId":"electra","UnlockMethod":1,"Level":-1,"AvailableMethod":0,"Shards":-1},
        {"HeroId":"knight","UnlockMethod":0,"Level":43,"AvailableMethod":1,"Shards":25},
        {"HeroId":"tinker","UnlockMethod":1,"Level":-1,"AvailableMethod":0,"Shards":-1},
        {"HeroId":"oozifer","UnlockMethod":0,"Level":29,"AvailableMethod":1,"Shards":20},
        {"HeroId":"jester","UnlockMethod":2,"Level":0,"AvailableMethod":1,"Shards":50},
        {"HeroId":"amphibion","UnlockMethod":1,"Level":-1,"AvailableMethod":0,"Shards":-1}
        ]}
        """
    );

    public static readonly string LevelDifficultyOverrides = Compact(
        """
        {"LevelDifficultyOverrides":[
        {"Level":1,"EnemyHpMultiplier":1.2},
        {"Level":2,"EnemyHpMultiplier":1.2},
        {"Level":3,"EnemyHpMultiplier":0.75},
        {"Level":4,"EnemyHpMultiplier":0.8},
        {"Level":5,"EnemyHpMultiplier":1},
        {"Level":6,"EnemyHpMultiplier":1},
        {"Level":7,"EnemyHpMultiplier":0.9},
        {"Level":8,"EnemyHpMultiplier":1.1},
        {"Level":10,"EnemyHpMultiplier":1.1},
        {"Level":11,"EnemyHpMultiplier":1.1},
        {"Level":12,"EnemyHpMultiplier":1.2},
        {"Level":13,"EnemyHpMultiplier":1.2},
        {"Level":14,"EnemyHpMultiplier":1.2},
        {"Level":15,"EnemyHpMultiplier":1.15},
        {"Level":16,"EnemyHpMultiplier":1.15},
        {"Level":17,"EnemyHpMultiplier":1.15},
        {"Level":19,"EnemyHpMultiplier":1.15},
        {"Level":20,"EnemyHpMultiplier":1.1},
        {"Level":21,"EnemyHpMultiplier":1.1},
        {"Level":22,"EnemyHpMultiplier":1.2},
        {"Level":23,"EnemyHpMultiplier":1.1},
        {"Level":24,"EnemyHpMultiplier":1.1},
        {"Level":25,"EnemyHpMultiplier":1.1},
        {"Level":26,"EnemyHpMultiplier":1.2},
        {"Level":27,"EnemyHpMultiplier":1.1},
        {"Level":28,"EnemyHpMultiplier":1.1},
        {"Level":29,"EnemyHpMultiplier":1.1},
        {"Level":30,"EnemyHpMultiplier":1.1},
        {"Level":31,"EnemyHpMultiplier":1.1},
        {"Level":32,"EnemyHpMultiplier":1.1},
        {"Level":33,"EnemyHpMultiplier":1.3},
        {"Level":34,"EnemyHpMultiplier":1.1},
        {"Level":35,"EnemyHpMultiplier":1.1}
        ]}
        """
    );

    public static readonly string MinibossLevelAppearances = Compact(
        """
        {"MinibossLevelAppearances":[
        {"Type":0,"LevelAppearance":2},
        {"Type":1,"LevelAppearance":5},
        {"Type":2,"LevelAppearance":14},
        {"Type":3,"LevelAppearance":21},
        {"Type":4,"LevelAppearance":28},
        {"Type":5,"LevelAppearance":35},
        {"Type":6,"LevelAppearance":42},
        {"Type":7,"LevelAppearance":49}
        ]}
        """
    );

    public static readonly string RvLimitationData = Compact(
        """
        {"rvLimitationData":[
        {"scenario":0,"limitationType":2,"quantity":15,"gemCost":15},
        {"scenario":1,"limitationType":0,"quantity":0,"gemCost":5},
        {"scenario":2,"limitationType":2,"quantity":3,"gemCost":50},
        {"scenario":3,"limitationType":3,"quantity":0,"gemCost":0},
        {"scenario":4,"limitationType":2,"quantity":4,"gemCost":50},
        {"scenario":5,"limitationType":3,"quantity":2,"gemCost":0},
        {"scenario":6,"limitationType":3,"quantity":0,"gemCost":0},
        {"scenario":7,"limitationType":3,"quantity":0,"gemCost":0},
        {"scenario":8,"limitationType":1,"quantity":1,"gemCost":10},
        {"scenario":9,"limitationType":1,"quantity":3,"gemCost":10},
        {"scenario":11,"limitationType":1,"quantity":2,"gemCost":20}
        ]}
        """
    );

    public static readonly string UpgradeExtraHeroData = Compact(
        """
        {"baseChance":0.36,"overrides":[
        {"roundFrom":4,"roundTo":6,"overriddenChance":0.5},
        {"roundFrom":8,"roundTo":12,"overriddenChance":0.7}
        ]}
        """
    );

    private static string Compact(string json) => json.ReplaceLineEndings("");
}
