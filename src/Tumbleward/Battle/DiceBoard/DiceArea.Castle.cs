using Tumbleward.Battle.Combat;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.LevelUps;
using Tumbleward.Progression.CastleUpgrades;

namespace Tumbleward.Battle.DiceBoard;

// The castle's hit points: damage, healing, regeneration and the protection of a revive.
public sealed partial class DiceArea
{
    private const string CardDamageSource = "card";
    private const float RegenDelaySeconds = 1;

    private int fullHp;

    /// <summary>Hit points a second; a drain when negative.</summary>
    private float regen;
    private float lastDamageTakenTime = float.NegativeInfinity;

    /// <summary>The castle fell.</summary>
    public event Action? Killed;

    public required Health Health { get; init; }
    public required DiceAreaHealthInfo HealthInfo { get; init; }
    public required CastleData CastleData { get; init; }

    public bool Invincible { get; set; }

    /// <summary>Whether the castle was hit in this level.</summary>
    public bool TookDamage => lastDamageTakenTime > 0;

    /// <summary>A card's damage: once, or that much every second for the rest of the level.</summary>
    public void TakeDamage(float damage, bool recurring)
    {
        if (recurring)
            regen -= damage;
        else
            StartRoutine(TakeDamageAfterChoice(damage));
    }

    /// <summary>A card's healing: once, even beyond the full value, or that much every second.</summary>
    public void Heal(float healing, bool recurring)
    {
        if (recurring)
            regen += healing;
        else
            SetHp(Health.Hp + healing);
    }

    public void OnReviveStarted(bool shouldHeal)
    {
        Invincible = true;
        if (shouldHeal)
            SetHp(fullHp);
        SetShadeActive(false);
        SetRollAllowed(false);
    }

    public void OnReviveDone()
    {
        Invincible = false;
        SetRollAllowed(true);
    }

    private void ListenToHealth()
    {
        Health.OnDamageTaken.Add(OnHit);
        Health.OnHealed.Add(_ => ShowHp());
        Health.OnKilled.Add(() => Killed?.Invoke());
    }

    private void ResetCastle()
    {
        var castleLevel = SaveGameManager.Instance.CastleLevel;
        fullHp = CastleData.GetCastleHp(castleLevel);
        regen = CastleData.GetCastleRegen(castleLevel);
        lastDamageTakenTime = float.NegativeInfinity;
        Invincible = false;
        Health.TakenDamageMultiplier = 1;
        SetHp(fullHp);
    }

    private void Regenerate()
    {
        if (GameStateValue.Value != GameState.Ingame || !Health.IsAlive)
            return;
        // A revive's protection holds against a drain too, or the castle could fall once more in its sweep.
        var hasEffect = (regen < 0 && !Invincible) || (regen > 0 && Health.Hp < fullHp);
        if (!hasEffect || Time.Now <= lastDamageTakenTime + RegenDelaySeconds)
            return;

        Health.Heal(regen * Time.Delta, allowIfDead: false);
        if (!Health.IsAlive)
            Health.Kill();
    }

    private void OnHit(DamageInfo hit)
    {
        if (Invincible)
            Health.SetValues(Health.MaxHp, Health.Hp + hit.Damage);
        lastDamageTakenTime = Time.Now;
        ShowHp();
    }

    private IEnumerator<Wait> TakeDamageAfterChoice(float damage)
    {
        yield return Wait.While(UiManager.Instance.IsOverlayActive<LevelUpgradeMalusOverlay>);
        Health.TakeDamage(CardDamageSource, damage, Position, Vectors.Back);
    }

    private void SetHp(float hp)
    {
        Health.SetValues(fullHp, hp);
        ShowHp();
    }

    private void ShowHp() => HealthInfo.SetHp(Health.Hp, fullHp);
}
