namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>How loud a tone is over its life. It always begins and ends in silence, so no tone clicks.</summary>
internal readonly record struct Envelope(float Attack, float Sustain, float Release)
{
    /// <summary>A struck tone has fallen to about a hundredth when its time is up.</summary>
    private const float DecayRate = 4.6f;

    public static Envelope Struck => new(Attack: 0.003f, Sustain: 0, Release: 0.01f);

    public float LevelAt(float time, float heldSeconds)
    {
        float attack = Math.Min(Attack, heldSeconds);
        float decayed = (time - attack) / Math.Max(heldSeconds - attack, Release);
        float level = time < attack ? time / attack : Sustain + (1 - Sustain) * MathF.Exp(-DecayRate * decayed);
        return level * Math.Clamp(1 - (time - heldSeconds) / Release, 0, 1);
    }
}
