using Tumbleward.Battle.DieUpgrades;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Battle.DiceBoard;

/// <summary>One face of a die: how many shots it fires and of which kind. Its local up is the face's normal.</summary>
public sealed class DiceSide : Component
{
    private readonly List<DiceUpgrade> upgrades = [];
    private Sprite? fallbackIcon;

    public required Decal ValueText { get; init; }
    public required Decal IconRenderer { get; init; }

    /// <summary>The shots in a burst of this face.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            UpdateVisuals();
        }
    }

    /// <summary>None on the faces of the monsters' die and of previews.</summary>
    public ITemplate<Projectile>? ProjectileFab
    {
        get;
        set
        {
            field = value;
            UpdateVisuals();
        }
    }

    public Sprite? Icon => IconRenderer.Sprite;

    public void Set(SideInstance side) => Set(side.Value, side.Projectile);

    public void Set(int value, ITemplate<Projectile> projectileFab)
    {
        Value = value;
        ProjectileFab = projectileFab;
    }

    /// <summary>Shows a picture of its own, for as long as the face has no shot.</summary>
    public void Set(int value, Sprite? icon, bool hideValue)
    {
        fallbackIcon = icon;
        Value = value;
        if (hideValue)
            ValueText.Color = Color.Clear;
    }

    public void AddUpgrade(DiceUpgrade upgrade) => upgrades.Add(upgrade);

    public bool HasUpgrade<T>()
        where T : DiceUpgrade => upgrades.Exists(upgrade => upgrade is T);

    private void UpdateVisuals()
    {
        ValueText.Text = Value.ToString();
        IconRenderer.Sprite = ProjectileFab?.Prototype.DiceIcon ?? fallbackIcon ?? IconRenderer.Sprite;
    }
}
