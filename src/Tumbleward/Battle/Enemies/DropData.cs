namespace Tumbleward.Battle.Enemies;

/// <summary>The prize that a monster leaves; the default is none.</summary>
public readonly partial record struct DropData(DropData.DropTypes Type, int UpgradesAmount)
{
    public enum DropTypes
    {
        None = 0,
        UpgradeExistingHero = 1,
    }

    public override string ToString() =>
        Type == DropTypes.UpgradeExistingHero
            ? $"DropData(Type: {Type}, UpgradesAmount: {UpgradesAmount})"
            : $"DropData(Type: {Type})";
}
