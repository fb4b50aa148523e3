using Tumbleward.Battle.Combat;

namespace Tumbleward.Battle.Enemies;

// Shots in flight book their damage on their target, so that dice do not waste more on a monster that is as good as dead.
public sealed partial class Enemy
{
    private const float ReservationSeconds = 5;

    private readonly List<IncomingDamage> incomingDamages = [];

    /// <summary>Whether it will outlive the shots already on their way.</summary>
    public bool IsProbablyAlive() => Health.Hp - UpdateAndGetIncomingDamage() > 0;

    public void AddExpectedDamage(float damage)
    {
        if (!Calc.Approximately(damage, 0))
            incomingDamages.Add(new IncomingDamage(damage, Time.Now));
    }

    /// <summary>Forgets the reservations that have expired, and sums the others.</summary>
    public float UpdateAndGetIncomingDamage()
    {
        incomingDamages.RemoveAll(static incoming => HasLapsed(incoming.Time));
        float total = 0;
        foreach (var incoming in incomingDamages)
            total += incoming.Value;
        return total;
    }

    public void RemoveIncomingDamage(float damage)
    {
        if (Calc.Approximately(damage, 0))
            return;

        for (int i = 0; i < incomingDamages.Count; i++)
        {
            if (Calc.Approximately(incomingDamages[i].Value, damage))
            {
                incomingDamages.RemoveAt(i);
                return;
            }
        }
        Log.Warning(
            $"[Enemy] Tried to remove {damage} incoming damage, but could not find it on Enemy \"{SceneObject.Name}\"."
        );
    }

    /// <summary>Whether a booking made at <paramref name="bookedAt"/> has expired by now.</summary>
    public static bool HasLapsed(float bookedAt) => Time.Now > bookedAt + ReservationSeconds;

    private readonly record struct IncomingDamage(float Value, float Time);
}
