namespace Tumbleward.Battle.Combat;

/// <summary>The hit points of a monster or of the castle. All damage in the game arrives here.</summary>
public sealed class Health : Component
{
    /// <summary>Used only when nothing has set the values by the time the component is created.</summary>
    public int StartHp { get; init; }

    public float Hp { get; private set; }
    public float MaxHp { get; private set; }

    /// <summary>The factor on every hit taken; 1 takes hits in full.</summary>
    public float TakenDamageMultiplier { get; set; } = 1;

    /// <summary>While set, every hit deals exactly the remaining hit points.</summary>
    public bool KillOnNextHit { get; set; }

    public Signal<DamageInfo> OnDamageTaken { get; } = new();

    /// <summary>Carries the amount that was offered, which may be more than was restored.</summary>
    public Signal<float> OnHealed { get; } = new();

    public Signal OnKilled { get; } = new();

    public float NormalizedHealth => MaxHp > 0 ? Calc.Clamp01(Hp / MaxHp) : 0;
    public bool IsAlive => Hp > 0;
    public bool HasFullHp => Calc.Approximately(Hp, MaxHp);

    public void SetValues(float totalHp) => SetValues(totalHp, totalHp);

    /// <summary>Sets the full and the current hit points; a current of 0 or less kills.</summary>
    public void SetValues(float totalHp, float currentHp)
    {
        MaxHp = totalHp;
        Hp = currentHp;
        if (currentHp <= 0)
            Kill();
    }

    /// <summary>
    /// Takes hit points away in the middle of a hit, for one of its listeners. Whether they were the last is for the hit
    /// to decide when its listeners are done, so that a death is told once.
    /// </summary>
    public void LoseDuringHit(float amount) => Hp -= amount;

    /// <summary>Raises <see cref="OnKilled"/> every time, also when already dead.</summary>
    public void Kill()
    {
        Hp = 0;
        OnKilled.Invoke();
    }

    public void TakeDamage(
        string sourceId,
        float damage,
        Vector3 point,
        Vector3 inDirection,
        params ReadOnlySpan<DamageEffect> effects
    ) => TakeDamage(sourceId, damage, point, inDirection, DamageTypes.Ordinary, effects);

    /// <summary>Deals a hit, unless already dead. Its listeners may hurt or heal again before death is decided.</summary>
    public void TakeDamage(
        string sourceId,
        float damage,
        Vector3 point,
        Vector3 inDirection,
        string type,
        params ReadOnlySpan<DamageEffect> effects
    )
    {
        if (!IsAlive)
            return;

        var lent = DamageEffectLists.Rent();
        lent.AddRange(effects);
        try
        {
            Deal(sourceId, damage, point, inDirection, type, lent);
        }
        finally
        {
            DamageEffectLists.Return(lent);
        }
    }

    /// <summary>
    /// Restores hit points up to full; a dead one is healed only when <paramref name="allowIfDead"/> says so.
    /// </summary>
    public void Heal(float heal, bool allowIfDead = false)
    {
        if (!IsAlive && !allowIfDead)
            return;

        Hp = MathF.Min(Hp + heal, MaxHp);
        OnHealed.Invoke(heal);
    }

    private void Deal(
        string sourceId,
        float damage,
        Vector3 point,
        Vector3 inDirection,
        string type,
        List<DamageEffect> effects
    )
    {
        float dealt = KillOnNextHit ? Hp : damage * TakenDamageMultiplier;
        Hp -= dealt;
        OnDamageTaken.Invoke(new DamageInfo(sourceId, dealt, point, inDirection, type, effects));
        if (Hp <= 0)
            Kill();
    }

    protected override void OnCreated()
    {
        if (MaxHp == 0 && Hp == 0)
            SetValues(StartHp);
    }

    protected override void OnDestroyed()
    {
        OnDamageTaken.Clear();
        OnKilled.Clear();
    }
}
