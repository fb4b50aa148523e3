/*
 * Adds a double for each drop, after showing the new totals on the end panel. Other drops are
 * copied at full value, shards only as far as their hero has room, with gems for the rest. Doubled
 * computes the totals in advance and DoubleShard spends the same allowances drop by drop, so a
 * change to one rule must be made in both.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Progression.Chests;

// The second helping that a video buys.
public sealed partial class Chest
{
    private const float DoubleUpSeconds = 0.4f;

    /// <summary>Doubles every drop. A shard that its hero has no room for is paid in gems.</summary>
    public IEnumerator<Wait> DoubleUp()
    {
        // This method is no iterator itself: the sound, the counts and the panel update happen at
        // the call, and only the copying waits for the returned coroutine to run.
        SoundManager.Instance.PlaySFX(SFXType.EolChestDouble);
        var counts = GetActiveResourceCount();
        var shardsToAdd = counts
            .Where(count => ChestDrop.IsShard(count.Key))
            .ToDictionary(count => count.Key, count => RoomForCopies(count.Key, count.Value));
        if (UiManager.Instance.TryGetCurrentPanel<EndOfLevelPanel>(out var panel))
            panel.UpdateRewards(Doubled(counts, shardsToAdd));

        // The sorted copy keeps the doubles, which are added to activeResources meanwhile, from
        // being doubled in turn.
        return Spread(
            [.. activeResources.OrderBy(drop => drop.Position.Z)],
            DoubleUpSeconds,
            drop =>
            {
                if (drop is ResourceShard)
                    DoubleShard(drop, shardsToAdd);
                else
                    Double(drop, drop.Value);
            }
        );
    }

    private static int RoomForCopies(ChestDropID shard, int inChest) =>
        ChestDrop.GetHero(shard) is { } hero
            ? Math.Min(inChest, CentralizedEconomyManager.GetMaxShardsOfTypeToGrant(hero, inChest))
            : 0;

    private static Dictionary<ChestDropID, int> Doubled(
        Dictionary<ChestDropID, int> counts,
        Dictionary<ChestDropID, int> shardsToAdd
    )
    {
        // Kinds other than shards have no allowance entry and fall back to their own count, which
        // doubles them. Five shards with room for two show as 7, and the other three are paid in
        // gems.
        var doubled = counts.ToDictionary(
            count => count.Key,
            count => count.Value + shardsToAdd.GetValueOrDefault(count.Key, count.Value)
        );
        int gems =
            Variables.GemsForNonGrantableShards * shardsToAdd.Sum(allowed => counts[allowed.Key] - allowed.Value);
        if (gems > 0)
            doubled[ChestDropID.Gem] = doubled.GetValueOrDefault(ChestDropID.Gem) + gems;
        return doubled;
    }

    private void DoubleShard(Resource shard, Dictionary<ChestDropID, int> shardsToAdd)
    {
        // The allowance is shared by all drops of the kind. With 2 left, a shard drop worth 3
        // gives a copy worth 2, turns 1 into gems and leaves 0 for the next drop.
        int copied = Math.Min(shard.Value, shardsToAdd[shard.Id]);
        shardsToAdd[shard.Id] -= copied;
        if (copied > 0)
            Double(shard, copied);

        int gems = Variables.GemsForNonGrantableShards * (shard.Value - copied);
        for (int i = 0; i < gems; i++)
            AddDouble(Variables.Gameplay.Gem.Instantiate(shard.Position, shard.Rotation, shard.SceneObject.Parent));
        if (gems > 0)
            shard.JustDoubled();
    }

    private void Double(Resource drop, int value)
    {
        var copy = drop.InstantiateCopy();
        copy.Value = value;
        AddDouble(copy);
        drop.JustDoubled();
    }

    private void AddDouble(Resource drop)
    {
        drop.SpawnAsDouble();
        // Joining the list is what gets the double counted and later sent by CollectResourcesCo.
        activeResources.Add(drop);
    }
}
