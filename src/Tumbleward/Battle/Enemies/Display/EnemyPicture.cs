using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Enemies.Display;

/// <summary>A monster's picture, and the coats of mud and slime that are cut to its shape.</summary>
/// <param name="coats">Each starts out with its whole pattern as its sprite.</param>
public sealed class EnemyPicture(SpriteRenderer main, params SpriteRenderer[] coats)
{
    private readonly Sprite?[] patterns = Array.ConvertAll(coats, coat => coat.Sprite);
    private Sprite? shown;

    public Sprite Sprite
    {
        get => shown ?? main.Sprite ?? throw new InvalidOperationException($"{main} shows nothing.");
        set
        {
            if (value == shown)
                return;

            main.Sprite = shown = value;
            for (int i = 0; i < coats.Length; i++)
                coats[i].Sprite = patterns[i]?.ClippedTo(value);
        }
    }
}
