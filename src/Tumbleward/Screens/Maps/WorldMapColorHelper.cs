namespace Tumbleward.Screens.Maps;

/// <summary>Marks a part of a level's marker that takes its world's colour.</summary>
public sealed class WorldMapColorHelper : Component
{
    public void SetColor(Color color)
    {
        var graphic = SceneObject.Get<Graphic>();
        graphic.Color = color.WithAlpha(graphic.Color.A);
    }
}
