using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Chests;

/// <summary>A reward on the field that flies to its place in the menu, and pays when it gets there.</summary>
public abstract class ChestDrop : LooseItem
{
    /// <summary>The world height at which a flight ends.</summary>
    private const float ArrivalHeight = 1;

    private static readonly (string HeroId, ChestDropID Xp, ChestDropID Shard)[] HeroDrops =
    [
        ("mage", ChestDropID.XpMage, ChestDropID.ShardMage),
        ("archer", ChestDropID.XpArcher, ChestDropID.ShardArcher),
        ("gorilla", ChestDropID.XpGorilla, ChestDropID.ShardGorilla),
        ("necro", ChestDropID.XpNecromancer, ChestDropID.ShardNecromancer),
        ("electra", ChestDropID.XpElectra, ChestDropID.ShardElectra),
        ("tinker", ChestDropID.XpTinker, ChestDropID.ShardTinker),
        ("knight", ChestDropID.XpKnight, ChestDropID.ShardKnight),
        ("oozifer", ChestDropID.XpOozifer, ChestDropID.ShardOozifer),
        ("jester", ChestDropID.XpJester, ChestDropID.ShardJester),
        ("amphibion", ChestDropID.XpAmphibion, ChestDropID.ShardAmphibion),
        ("dwarf", ChestDropID.XpDwarf, ChestDropID.ShardDwarf),
    ];

    public required ChestDropID Id { get; init; }

    /// <summary>World units a second.</summary>
    public float SeekSpeed { get; init; } = 22;

    public static bool IsShard(ChestDropID id) => id is >= ChestDropID.ShardArcher and <= ChestDropID.ShardDwarf;

    /// <summary>Whether the hero has drops of their own, as every hero of the game has.</summary>
    public static bool IsKnownHero(string heroId) => HeroDrops.Any(drops => drops.HeroId == heroId);

    public static ChestDropID XpOf(string heroId) => HeroDrops.First(drops => drops.HeroId == heroId).Xp;

    public static ChestDropID ShardOf(string heroId) => HeroDrops.First(drops => drops.HeroId == heroId).Shard;

    /// <summary>The hero whose experience or shard this is; none for the other kinds.</summary>
    public static HeroConfig? GetHero(ChestDropID id) =>
        HeroIdOf(id) is { } heroId && Main.Instance.Variables.HeroDB.TryGetHeroConfig(heroId, out var hero)
            ? hero
            : null;

    public static string? HeroIdOf(ChestDropID id) =>
        Array.Find(HeroDrops, drops => drops.Xp == id || drops.Shard == id).HeroId;

    public void Seek()
    {
        SetPhysics(false);
        var target = FindUiPoint();
        SceneObject
            .MoveTo(target, Vector3.Distance(Position, target) / SeekSpeed)
            .Eased(Ease.Linear)
            .OnComplete(Arrive);
    }

    /// <summary>Where on the screen this kind belongs.</summary>
    protected abstract Vector3 ScreenPointOn(IMenuPlaces menu);

    protected abstract void OnSeekDone();

    /// <summary>The point of the world that lies behind this kind's place in the menu.</summary>
    private Vector3 FindUiPoint()
    {
        if (UiManager.Instance.GetCurrentPanel() is not IMenuPlaces menu)
            return Vector3.Zero;

        var ray = Camera.Main.ScreenRay(ScreenPointOn(menu).ToVector2());
        return ray.TryHit(new Plane(Vectors.Up, -ArrivalHeight), out float distance)
            ? ray.PointAt(distance)
            : Vector3.Zero;
    }

    private void Arrive()
    {
        OnSeekDone();
        SceneObject.Destroy();
    }
}
