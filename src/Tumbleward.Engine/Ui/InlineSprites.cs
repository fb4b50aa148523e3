using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Ui;

/// <summary>The pictures that rich text names in <c>&lt;sprite name=gem&gt;</c>.</summary>
public static class InlineSprites
{
    private static Dictionary<string, Sprite> Known => Runtime.Local<Dictionary<string, Sprite>>();

    public static void Register(string name, Sprite sprite) => Known[name] = sprite;

    /// <summary>A registered name, else the first shipped picture with that file name, else a sprite's whole id.</summary>
    public static Sprite Find(string name)
    {
        if (Known.TryGetValue(name, out var known))
            return known;

        var shipped = Sprite.ShippedIds.Where(id => id.EndsWith($"/{name}", StringComparison.Ordinal));
        return Known[name] = shipped.Min(StringComparer.Ordinal) ?? name;
    }
}
