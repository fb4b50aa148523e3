namespace Tumbleward.Content.Theme;

/// <summary>The type scale, in canvas pixels.</summary>
public static class TextSize
{
    public const float Small = 32;
    public const float Body = 38;
    public const float Normal = 48;
    public const float Large = 60;
    public const float Heading = 76;
    public const float Huge = 100;
}
