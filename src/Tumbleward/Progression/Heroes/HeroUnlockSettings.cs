namespace Tumbleward.Progression.Heroes;

/// <summary>How a locked hero becomes unlocked. The numbers are those of the remote settings.</summary>
public enum HeroUnlockMethods
{
    Hidden = -1,
    Level = 0,
    ShopPurchase = 1,
    DailyChallengeUnlock = 2,
}

/// <summary>How an unlocked hero becomes playable. The numbers are those of the remote settings.</summary>
public enum HeroAvailableMethods
{
    AlwaysAvailable = 0,
    ShardCollection = 1,
}

/// <summary>One hero's way into the roster. The names are the keys of the remote JSON.</summary>
public sealed record HeroUnlockSettings(
    string HeroId,
    HeroUnlockMethods UnlockMethod,
    int Level,
    HeroAvailableMethods AvailableMethod,
    int Shards
);
