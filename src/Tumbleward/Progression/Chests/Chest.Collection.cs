/*
 * Hands out the chest's contents in stages. CollectResourcesCo sends the currency drops and waits
 * until they are destroyed, does the same for the shards, sends the gear without waiting for it,
 * and last brings the card pack and the egg to the camera for their overlays. It works on the
 * drops and prizes that the spawning routines leave in the chest's fields, so those routines must
 * have finished first.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Progression.Chests;

// Sending everything home: currencies, then shards, gear, the card pack and the egg.
public sealed partial class Chest
{
    private const float LongestCollectionSeconds = 1.6f;

    // From the camera, at which the pack and the egg are as large as their overlays show them.
    private const float CardPackDistance = 4.3f;
    private const float EggDistance = 5.44f;

    private static readonly Vector2 ViewportCentre = new(0.5f);
    private static readonly Wait BeforeFirstShard = Wait.Seconds(0.5f);
    private static readonly Wait BetweenShards = Wait.Seconds(0.1f);
    private static readonly Wait BeforeGear = Wait.Seconds(0.2f);
    private static readonly Wait BeforeOverlay = Wait.Seconds(0.4f);

    public IEnumerator<Wait> CollectResourcesCo()
    {
        // A snapshot: drops that join activeResources after this point are not sent.
        List<Resource> nearestFirst = [.. activeResources.OrderBy(drop => drop.Position.Z)];
        yield return Wait.For(CollectCurrencies(nearestFirst.FindAll(drop => drop is not ResourceShard)));
        // The sort by Id is stable, so shards of one kind stand together and stay nearest first
        // among themselves. CollectShards needs that grouping for its pauses.
        yield return Wait.For(CollectShards([.. nearestFirst.OfType<ResourceShard>().OrderBy(shard => shard.Id)]));

        foreach (var piece in heroGear)
        {
            yield return BeforeGear;
            piece.ChestDrop.Seek();
        }
        heroGear.Clear();

        if (cardPack is not null)
        {
            yield return BeforeOverlay;
            yield return Wait.For(CollectCardPackCo(cardPack));
        }
        if (egg is not null)
        {
            yield return BeforeOverlay;
            yield return Wait.For(CollectPetCo(egg));
        }
    }

    /// <summary>The spell in a consumable-spell pack, with its hero; none when no playable hero has one.</summary>
    public static (CardConfig Card, HeroConfig Hero)? GetConsumableSpell()
    {
        List<HeroConfig> heroes = [.. HeroManager.Instance.AvailableHeroes.Select(hero => hero.Config)];
        // Each hero drawn leaves this local list, so a hero without a spell is tried once and the
        // loop must end.
        while (heroes.TryRemoveRandom(out var hero))
        {
            if (hero.ConsumableSpell is { } spell)
                return (spell, hero);
            Log.Error($"Field ConsumableSpell not set for hero {hero.Name}");
        }
        return null;
    }

    private static IEnumerator<Wait> CollectCurrencies(List<Resource> drops)
    {
        // At 0.016 seconds a drop, 100 drops reach the limit of 1.6 seconds; a larger number
        // leaves at a faster rate.
        yield return Wait.For(
            Spread(drops, Math.Min(drops.Count * SecondsPerDrop, LongestCollectionSeconds), drop => drop.Seek())
        );
        yield return UntilArrived(drops);
    }

    /// <summary>One at a time, so that the bar of each hero can be seen to fill.</summary>
    private static IEnumerator<Wait> CollectShards(List<ResourceShard> shards)
    {
        if (shards is [{ HeroConfig: { } firstHero }, ..])
            UiHelper.DisplayShardBarFillingWidgetInMainPanel(firstHero);

        ChestDropID? previous = null;
        foreach (var shard in shards)
        {
            // The first shard of each kind gets the long pause, since previous starts as null:
            // kinds A, A, B wait 0.5, 0.1 and 0.5 seconds.
            yield return shard.Id == previous ? BetweenShards : BeforeFirstShard;
            previous = shard.Id;
            shard.Seek();
        }
        yield return UntilArrived(shards);
    }

    /// <summary>
    /// A drop counts as arrived once it is destroyed. An empty list passes at once, so a chest
    /// without such drops does not stall here.
    /// </summary>
    private static Wait UntilArrived(IEnumerable<Resource> drops) =>
        Wait.Until(() => drops.All(drop => drop.IsDestroyed));

    private IEnumerator<Wait> CollectCardPackCo(CardPack pack)
    {
        var camera = Camera.Main.SceneObject;
        if (UiManager.Instance.ShowOverlayAs<ICardPackOpening>() is not { } overlay)
            yield break;
        // The spell is drawn only now. When no hero has one, the overlay still opens, without a
        // forced choice.
        if (isCardPackAConsumableSpell && GetConsumableSpell() is var (spell, hero))
            overlay.SetForcedChoice(spell, hero);
        isCardPackAConsumableSpell = false;

        yield return Present(
            pack,
            overlay.GetCardPackRay(Camera.Main).PointAt(CardPackDistance),
            Rotations.Look(camera.Up, -camera.Forward)
        );
        // The loose pack is hidden only after its move has ended, and the overlay stays up until
        // the picking is over.
        pack.SetActive(false);
        yield return Wait.For(overlay.PickCardsCo());
        UiManager.Instance.HideOverlay(overlay as BasePanel);
    }

    private static IEnumerator<Wait> CollectPetCo(PetEgg egg)
    {
        yield return Present(egg, Camera.Main.ViewportRay(ViewportCentre).PointAt(EggDistance), Quaternion.Identity);
        egg.SetActive(false);
        // Without a pet or an overlay the egg is already hidden and the collection simply ends.
        if (egg.Pet is not { } pet || UiManager.Instance.ShowOverlay<PetAdoptOverlay>() is not { } overlay)
            yield break;

        overlay.Init(pet);
        // Nothing here closes the overlay; the wait lasts until its object becomes inactive.
        yield return Wait.While(() => overlay.SceneObject.ActiveSelf);
    }

    /// <summary>Brings a prize up to the camera, where an overlay takes it over.</summary>
    private static Wait Present(LooseItem prize, Vector3 position, Quaternion rotation)
    {
        // Physics goes off first so that it does not work against the tween. Only the move is
        // waited for, as the turn takes 0.28 seconds against its 0.3.
        prize.SetPhysics(false);
        prize.SceneObject.RotateTo(rotation, 0.28f);
        return Wait.For(prize.SceneObject.MoveTo(position, 0.3f));
    }
}
