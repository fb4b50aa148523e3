namespace Tumbleward.Screens.Fight;

/// <summary>A new player goes straight into level 1, without a look at the menu.</summary>
public sealed class FirstBattle
{
    public static FirstBattle Current => Runtime.Local<FirstBattle>();

    /// <summary>Off in runs that set up a scene of their own on a new save.</summary>
    public bool StartsByItself { get; set; } = true;
}
