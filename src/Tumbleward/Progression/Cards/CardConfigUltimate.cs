using Tumbleward.Battle.Arenas;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Cards;

/// <summary>A hero's ultimate: armed by a level-up for one use, or held as a consumable spell.</summary>
public abstract class CardConfigUltimate : CardConfig
{
    public override void Apply(int cardLevel, HeroInstance hero)
    {
        base.Apply(cardLevel, hero);
        hero.ActiveUltimate = this;
    }

    public void ApplyConsumableSpell(HeroInstance hero)
    {
        hero.AddSpellCard(this, 1);
        hero.ConsumableSpell = this;
    }

    public abstract void Activate(Arena arena, HeroInstance heroInstance);
}
