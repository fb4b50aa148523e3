namespace Tumbleward.Engine.Localization;

/// <summary>A language that the game speaks.</summary>
/// <param name="Code">Its two-letter code, which is also its folder under assets/text.</param>
/// <param name="Name">What its own speakers call it.</param>
public sealed record Locale(string Code, string Name)
{
    public static Locale English { get; } = new("en", "English");
    public static Locale Spanish { get; } = new("es", "Español");
}
