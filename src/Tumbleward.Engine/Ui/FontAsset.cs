using Tumbleward.Engine.Rendering;

namespace Tumbleward.Engine.Ui;

/// <summary>How letters are inked, as factors on the outline that their label asks for.</summary>
/// <param name="OutlineScale">On its thickness.</param>
/// <param name="DropScale">On how far it is repeated below the letters.</param>
public readonly record struct FontMaterial(float OutlineScale, float DropScale)
{
    public static FontMaterial Regular => new(1, 1);
}

/// <summary>A typeface under a name, with the material that it comes in.</summary>
public sealed record FontAsset(string Name, Font Face, FontMaterial Material)
{
    public static FontAsset Default { get; } = new("Regular", Font.Default, FontMaterial.Regular);
}
