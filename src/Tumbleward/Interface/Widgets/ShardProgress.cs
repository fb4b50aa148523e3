using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.Widgets;

/// <summary>The pieces that show how many of a hero's shards have been collected.</summary>
public sealed record ShardProgress(Image ShardIcon, Image ProgressBar, Label ProgressLabel)
{
    /// <summary>The shards that make the hero available.</summary>
    public static int RequiredFor(HeroConfig hero) =>
        Main.Instance.Variables.HeroDB.GetHeroAvailableShardsRequired(hero);

    /// <summary>Shows the shards in the save.</summary>
    public void Show(HeroConfig hero) => Show(hero, SaveGameManager.Instance.GetShards(hero));

    public void Show(HeroConfig hero, int owned)
    {
        int required = RequiredFor(hero);
        ShardIcon.Sprite = hero.ShardIcon;
        ProgressBar.FillAmount = (float)owned / required;
        ProgressLabel.Text = $"{owned}/{required}";
    }
}
