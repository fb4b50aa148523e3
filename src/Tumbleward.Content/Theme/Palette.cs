using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Theme;

/// <summary>The interface's colours, by what they are for.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on paper.</summary>
    public static Color Ink => Screen.Ink;

    /// <summary>Lesser text on paper.</summary>
    public static Color SoftInk => Color.Hex(0x4a5280);

    /// <summary>Good news in text on paper.</summary>
    public static Color GainInk => Color.Hex(0x2f8a42);

    public static Color White => Color.White;

    /// <summary>The one thing that a screen wants the player to do.</summary>
    public static Color Go => Color.Hex(0xffc12e);

    public static Color Confirm => Color.Hex(0x5cc944);
    public static Color Neutral => Color.Hex(0x3fa2f5);

    /// <summary>Also ribbons, badges and notification dots.</summary>
    public static Color Danger => Color.Hex(0xff5a5f);

    public static Color Premium => Color.Hex(0xa85cf0);

    /// <summary>Penalties, and the cursed mode.</summary>
    public static Color Curse => Color.Hex(0x5a2a6e);

    public static Color Locked => Color.Hex(0x8f99bd);

    /// <summary>Wells, pills and the tracks of bars.</summary>
    public static Color Well => Color.Hex(0x2b3363);

    /// <summary>What stands on a well without asking for attention.</summary>
    public static Color Slate => Color.Hex(0x4a5794);

    public static Color Paper => Color.Hex(0xfff6e3);

    /// <summary>A row or slot set into paper.</summary>
    public static Color PaperShade => Color.Hex(0xf1e2c0);

    /// <summary>A step not yet reached, and lesser text on dark.</summary>
    public static Color Pale => Color.Hex(0xdbe4f5);

    public static Color Gold => Color.Hex(0xffd23f);
    public static Color Experience => Color.Hex(0x3fd8f0);
    public static Color Health => Confirm;

    public static Color Lawn => Color.Hex(0x6cc551);
    public static Color SkyTop => Color.Hex(0x3f8ff0);
    public static Color SkyBottom => Color.Hex(0xa8e6ff);

    /// <summary>What covers the screen behind an overlay.</summary>
    public static Color Dim => Color.Hex(0x141833, 0.76f);

    /// <summary>A lighter patch on any colour, as behind a portrait.</summary>
    public static Color Sheen => Color.White.WithAlpha(0.25f);

    /// <summary>A darker patch on any colour.</summary>
    public static Color Shade => Ink.WithAlpha(0.25f);
}
