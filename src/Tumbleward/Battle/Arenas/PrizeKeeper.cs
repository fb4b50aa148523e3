using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Offers;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Battle.Arenas;

/// <summary>
/// The chests that minibosses drop, which fly to the board and bring cards, and the prize that the slime boss keeps
/// until its last piece has died.
/// </summary>
public sealed class PrizeKeeper(Arena arena)
{
    private const float ChestPopSeconds = 0.3f;
    private const float ChestFlightSeconds = 0.6f;
    private const float ChestFlightHeight = 3;

    private readonly List<SceneObject> flyingChests = [];

    /// <summary>The cards of chests that have landed, in the order they landed.</summary>
    private readonly List<CardInstance> landedCards = [];

    private DropData slimeBossPrize;
    private int slimeBossPiecesAlive;

    public bool IsChestFlying => flyingChests.Count > 0;
    public bool HasCardsWaiting => landedCards.Count > 0;

    /// <summary>The cards that wait to be shown, oldest first.</summary>
    public IReadOnlyList<CardInstance> LandedCards => landedCards;

    /// <summary>Forgets the slime boss of the last level.</summary>
    public void Reset()
    {
        slimeBossPrize = default;
        slimeBossPiecesAlive = 0;
    }

    /// <summary>Takes away every chest in flight and every card that waits.</summary>
    public void Discard()
    {
        foreach (var chest in flyingChests)
        {
            Tween.KillAll(chest);
            chest.Destroy();
        }
        flyingChests.Clear();
        landedCards.Clear();
    }

    public void DiscardLandedCards() => landedCards.Clear();

    /// <summary>Removes the oldest cards, once they have been shown.</summary>
    public void TakeLandedCards(int count) => landedCards.RemoveRange(0, count);

    /// <summary>Sends a chest from where a monster died to the board, if its prize brings any card.</summary>
    /// <param name="choicesMade">The choices made in this level, which set what the prize may offer.</param>
    public void Drop(DropData prize, Vector3 position, int choicesMade)
    {
        // Most monsters carry nothing, and each kill comes here.
        if (prize.Type != DropData.DropTypes.UpgradeExistingHero)
            return;

        var cards = prize.CreateUpgrades(
            arena.DiceArea.GetAllDice(),
            Main.Instance.Variables.CommonCardsDB,
            arena.PrizeRandom,
            choicesMade,
            SaveGameManager.Instance.LossesInLevelCount
        );
        if (cards.Count == 0)
            return;

        Fly(arena.EnemyDropPrefab.Instantiate(position, Quaternion.Identity, arena.SceneObject), cards);
    }

    private void Fly(SceneObject chest, IReadOnlyList<CardInstance> cards)
    {
        chest.LocalScale = Vector3.Zero;
        flyingChests.Add(chest);
        Tween
            .Sequence(chest)
            .Then(chest.ScaleTo(1, ChestPopSeconds).Eased(Ease.OutBack))
            .Then(chest.JumpTo(arena.EnemyDropTarget.Position, ChestFlightHeight, ChestFlightSeconds))
            .OnComplete(() => Land(chest, cards));
    }

    public void OnSlimeBossKilled(SlimeBossKilled boss)
    {
        Log.Info($"[Bosses] Slime Boss killed. Prize: {boss.Prize}");
        slimeBossPrize = boss.Prize;
    }

    public void OnSlimeBossPieceSpawned(SlimeBossDescendantSpawned piece)
    {
        slimeBossPiecesAlive++;
        LogSlimePiece(piece.SplitIndex, "spawned");
    }

    /// <summary>Counts a piece's death, and drops the boss's prize with the last one.</summary>
    /// <param name="mayPay">Whether the fight still wants a prize, asked only for the last piece.</param>
    public void OnSlimeBossPieceKilled(SlimeBossDescendantKilled piece, Func<bool> mayPay, int choicesMade)
    {
        slimeBossPiecesAlive--;
        LogSlimePiece(piece.SplitIndex, "killed");
        if (slimeBossPiecesAlive <= 0 && mayPay())
            Drop(slimeBossPrize, piece.Position, choicesMade);
    }

    private void Land(SceneObject chest, IEnumerable<CardInstance> cards)
    {
        flyingChests.Remove(chest);
        chest.Destroy();
        landedCards.AddRange(cards);
        arena.DiceArea.SetRollAllowed(false);
        ScriptableEventsInvoker.Instance.OnEnemyChestOpened();
    }

    private void LogSlimePiece(int splitIndex, string fate) =>
        Log.Info(
            $"[Bosses] Slime Boss descendant L{splitIndex} {fate}. slimeBossDescendantsCount: {slimeBossPiecesAlive}"
        );
}
