using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Enemies.Display;

/// <summary>A health bar whose length is posed by the animator beside it.</summary>
public sealed class HealthBar : Component
{
    public const string Parameter = "Health";

    public required SpriteRenderer Fill { get; init; }

    public void SetNormalizedHp(float share) => SceneObject.Get<Animator>().SetFloat(Parameter, share);

    public void SetFillColor(Color color) => Fill.Color = color;
}
