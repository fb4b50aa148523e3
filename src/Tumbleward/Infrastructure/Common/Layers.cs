namespace Tumbleward.Infrastructure.Common;

/// <summary>The physics layers by name. These are layer numbers, not masks.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>The castle, which monsters attack.</summary>
    public const int Base = 9;
    public const int Ground = 10;
    public const int Enemy = 11;

    /// <summary>Where a killed monster goes, so that no search finds it.</summary>
    public const int EnemyDead = 12;
    public const int Friend = 13;
    public const int Projectile = 20;
    public const int Prize = 21;
    public const int UiCoinCounter = 30;
}
