using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Offers;
using Tumbleward.Infrastructure.Chance;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Battle.Arenas;

// The chests that minibosses drop, which fly to the board and bring cards.
public sealed partial class Arena
{
    private const float ChestPopSeconds = 0.3f;
    private const float ChestFlightSeconds = 0.6f;
    private const float ChestFlightHeight = 3;

    private readonly List<SceneObject> flyingChests = [];

    /// <summary>The cards of chests that have landed.</summary>
    private readonly List<CardInstance> obtainedUpgradesWaiting = [];

    /// <summary>The slime boss pays only once its last piece has died.</summary>
    private DropData slimeBossDropData;
    private int slimeBossDescendantsCount;

    public required ITemplate<SceneObject> EnemyDropPrefab { get; init; }
    public required SceneObject EnemyDropTarget { get; init; }
    public required RandomValue PrizeRandom { get; init; }

    public bool IsMiniBossChestFlying => flyingChests.Count > 0;

    private void ResetPrizes()
    {
        slimeBossDropData = default;
        slimeBossDescendantsCount = 0;
    }

    private void DiscardPrizes()
    {
        foreach (var chest in flyingChests)
        {
            Tween.KillAll(chest);
            chest.Destroy();
        }
        flyingChests.Clear();
        obtainedUpgradesWaiting.Clear();
    }

    private void HandleEnemyPrize(DropData prize, Vector3 position)
    {
        var cards = prize.CreateUpgrades(
            DiceArea.GetAllDice(),
            Variables.CommonCardsDB,
            PrizeRandom,
            upgradeCounter,
            Save.LossesInLevelCount
        );
        if (cards.Count == 0)
            return;

        var chest = EnemyDropPrefab.Instantiate(position, Quaternion.Identity, SceneObject);
        chest.LocalScale = Vector3.Zero;
        flyingChests.Add(chest);
        Tween
            .Sequence(chest)
            .Then(chest.ScaleTo(1, ChestPopSeconds).Eased(Ease.OutBack))
            .Then(chest.JumpTo(EnemyDropTarget.Position, ChestFlightHeight, ChestFlightSeconds))
            .OnComplete(() => OnChestLanded(chest, cards));
    }

    private void OnChestLanded(SceneObject chest, IEnumerable<CardInstance> cards)
    {
        flyingChests.Remove(chest);
        chest.Destroy();
        obtainedUpgradesWaiting.AddRange(cards);
        DiceArea.SetRollAllowed(false);
        ScriptableEventsInvoker.Instance.OnEnemyChestOpened();
    }

    private void OnSlimeBossKilled(SlimeBossKilled boss)
    {
        Log.Info($"[Bosses] Slime Boss killed. Prize: {boss.Prize}");
        slimeBossDropData = boss.Prize;
    }

    private void OnSlimeBossDescendantSpawned(SlimeBossDescendantSpawned piece)
    {
        slimeBossDescendantsCount++;
        LogSlimePiece(piece.SplitIndex, "spawned");
    }

    private void OnSlimeBossDescendantKilled(SlimeBossDescendantKilled piece)
    {
        slimeBossDescendantsCount--;
        LogSlimePiece(piece.SplitIndex, "killed");
        // The piece itself still counts among the remaining monsters.
        if (IsFighting && slimeBossDescendantsCount <= 0 && !IsLevelWon() && remainingEnemies > 1)
            HandleEnemyPrize(slimeBossDropData, piece.Position);
    }

    private void LogSlimePiece(int splitIndex, string fate) =>
        Log.Info(
            $"[Bosses] Slime Boss descendant L{splitIndex} {fate}. slimeBossDescendantsCount: {slimeBossDescendantsCount}"
        );
}
