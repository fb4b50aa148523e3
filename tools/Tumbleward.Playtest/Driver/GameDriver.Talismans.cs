using Tumbleward.Progression.Talismans;

namespace Tumbleward.Playtest.Driver;

public sealed partial class GameDriver
{
    /// <summary>Completes these talismans, and equips as many of them as there are free slots.</summary>
    public void GiveTalismans(params TalismanData[] talismans)
    {
        foreach (var talisman in talismans)
        {
            TalismanManager.Instance.AddShards(talisman, talisman.ShardsRequired);
            TalismanManager.Instance.Equip(talisman);
        }
        Step();
    }
}
