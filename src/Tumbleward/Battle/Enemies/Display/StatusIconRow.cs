/*
 * Lays the icons out afresh whenever the children change, skipping inactive ones so that they
 * leave no gap.
 */
namespace Tumbleward.Battle.Enemies.Display;

/// <summary>Keeps its active children side by side and centred.</summary>
public sealed class StatusIconRow : Component
{
    public required float Spacing { get; init; }

    protected override void OnChildrenChanged()
    {
        var icons = SceneObject.Children;
        // Three active icons at spacing 1 start at -1 and land on -1, 0 and 1.
        float x = -Spacing * (icons.Count(icon => icon.ActiveSelf) - 1) / 2;
        for (int i = 0; i < icons.Count; i++)
        {
            if (!icons[i].ActiveSelf)
                continue;

            icons[i].LocalPosition = Vectors.Right * x;
            x += Spacing;
        }
    }
}
