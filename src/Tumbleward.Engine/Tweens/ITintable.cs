namespace Tumbleward.Engine.Tweens;

/// <summary>Something drawn with a colour that tweens and clips can change.</summary>
public interface ITintable
{
    Color Color { get; set; }
}
