namespace Tumbleward.Content.Battlefield;

/// <summary>The measures of the battlefield in world units, and the order in which its parts are painted.</summary>
public static class Field
{
    /// <summary>The castle board's z during a battle. Monsters appear 14 units further up.</summary>
    public const float BoardZ = -5.5f;

    /// <summary>From the board to the face of the wall, where monsters stop.</summary>
    public const float WallOffset = 0.8f;

    /// <summary>From the middle of the lane to the unseen walls that keep monsters within reach of the shots.</summary>
    public const float HalfWidth = 3.2f;
    public const float SlotSpacing = 2;

    // Orders among the objects. Monsters and props have 0.
    public const int ShadeOrder = 10;
    public const int CastleOrder = 20;
    public const int SlotOrder = 30;
    public const int DieOrder = 40;
    public const int BadgeOrder = 50;

    public static Color Well => Color.Hex(0x2b3363);
    public static Color Gold => Color.Hex(0xffc12e);
    public static Color Healthy => Color.Hex(0x5cc944);
    public static Color Danger => Color.Hex(0xff5a5f);
}
