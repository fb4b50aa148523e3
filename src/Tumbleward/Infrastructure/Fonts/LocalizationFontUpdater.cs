using Tumbleward.Engine.Localization;

namespace Tumbleward.Infrastructure.Fonts;

/// <summary>Keeps the label on its object in the selected locale's version of the font that it was built with.</summary>
public sealed class LocalizationFontUpdater : Component
{
    private Label? label;

    public required LocalizedFontsContainer FontsContainer { get; init; }

    public FontTypes FontType { get; private set; }

    /// <summary>Finds the label, and tells its type from its font's name.</summary>
    public void UpdateLabelData()
    {
        label = SceneObject.Find<Label>();
        if (label is not null)
            FontType = TypeOf(label.Font.Name);
    }

    public void ApplyLocale(Locale newLocale)
    {
        if (label is null || !FontsContainer.TryGetFontAndMaterial(FontType, newLocale, out var font, out var material))
            return;

        label.Font = font;
        label.Material = material;
    }

    protected override void OnCreated() => UpdateLabelData();

    protected override void OnEnabled()
    {
        ApplyLocale(Locales.Selected);
        Locales.Changed += ApplyLocale;
    }

    protected override void OnDisabled() => Locales.Changed -= ApplyLocale;

    private static FontTypes TypeOf(string fontName)
    {
        string name = fontName.Replace(" ", "");
        if (name.Contains(nameof(FontTypes.BigOutline), StringComparison.OrdinalIgnoreCase))
            return FontTypes.BigOutline;
        return name.Contains(nameof(FontTypes.HeroPreview), StringComparison.OrdinalIgnoreCase)
            ? FontTypes.HeroPreview
            : FontTypes.Default;
    }
}
