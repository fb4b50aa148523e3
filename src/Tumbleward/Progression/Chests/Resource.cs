using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Progression.Chests;

/// <summary>A drop of some currency.</summary>
public abstract class Resource : ChestDrop, IBattleLoot
{
    protected const string EolChestItemType = "eol_chest";

    private const float SeedScale = 0.01f;
    private const float LaunchOffset = 0.08f;

    /// <summary>Leans the fountain up the field, away from the buttons.</summary>
    private static readonly Vector3 LaunchBias = new(0, 0, 0.42f);

    /// <summary>Seconds in which a drop from the chest grows to its size.</summary>
    private const float SpawnGrowSeconds = 0.5f;

    /// <summary>Seconds in which a copy grows to its size.</summary>
    private const float CopyGrowSeconds = 0.2f;

    /// <summary>Units a second at which a copy pops up.</summary>
    private static readonly MinMax CopyHop = new(7, 9);

    /// <summary>Units a second at which the original hops aside from its copy.</summary>
    private static readonly MinMax AsideHop = new(2, 4);

    /// <summary>Degrees above the ground at which it leaves the chest.</summary>
    public MinMax UpAngle { get; set; }

    /// <summary>Units a second at which it leaves the chest.</summary>
    public MinMax Force { get; set; }

    /// <summary>The spin that it leaves the chest with, drawn about a random axis.</summary>
    public MinMax Torque { get; set; }

    /// <summary>How many units it pays.</summary>
    public int Value { get; set; } = 1;

    public void SpawnFromChest()
    {
        var outward = Rotations.Euler(0, Rng.Range(0f, 360f), 0).Rotate(Vectors.Forward) + LaunchBias;
        Position += outward * LaunchOffset;
        Throw(Vectors.RotateTowards(outward, Vectors.Up, UpAngle.GetRandomValue()) * Force.GetRandomValue());
        Grow(SpawnGrowSeconds);
    }

    /// <summary>Pops up on the spot, as a copy does.</summary>
    public void SpawnAsDouble()
    {
        Grow(CopyGrowSeconds);
        Throw(Vectors.Up * CopyHop.GetRandomValue());
    }

    /// <summary>Hops aside from its copy.</summary>
    public void JustDoubled()
    {
        var direction = Rng.OnUnitSphere;
        Throw(direction.WithY(MathF.Abs(direction.Y)) * AsideHop.GetRandomValue());
    }

    public virtual Resource InstantiateCopy()
    {
        var copy = Template.Clone(this, Position, Rotation, SceneObject.Parent);
        copy.Value = Value;
        return copy;
    }

    protected static void PlayCollectionSound() =>
        SoundManager.Instance.PlaySFX(SFXType.CurrencyCollection, randomPitch: true);

    private void Throw(Vector3 velocity)
    {
        Body.AddForce(velocity, ForceMode.VelocityChange);
        Body.AddTorque(Rng.OnUnitSphere * Torque.GetRandomValue(), ForceMode.VelocityChange);
    }

    private void Grow(float seconds)
    {
        Collider.Enabled = false;
        SceneObject.LocalScale = new Vector3(SeedScale);
        SceneObject.ScaleTo(1, seconds).OnComplete(() => Collider.Enabled = !Body.IsKinematic);
    }
}
