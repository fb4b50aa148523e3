namespace Tumbleward.BattleContent.Oozifer;

/// <summary>The parameters of the animators of slimes and frogs.</summary>
public static class SlimeAnimation
{
    public const string WalkSpeed = "WalkSpeed";
    public const string Attack = "Attack";
    public const string Charge = "Charge";
    public const string ChargeEnd = "ChargeEnd";
    public const string Land = "Land";
    public const string Die = "Die";
}
