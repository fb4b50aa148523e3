/*
 * Gives the hero and gear tests short access to the managers of the running game, and steps that
 * own, equip and find things. The properties ask the singletons on each use and cache nothing, so
 * they follow a restart. A gear test typically owns a piece, wears it, then opens the gear tab and
 * clicks in a list.
 */
using Tumbleward.Content.Gear;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Inventory;
using Tumbleward.Screens.HeroDetails;

namespace Tumbleward.Tests.Screens;

/// <summary>Base of the tests that click through the hero and gear screens.</summary>
public abstract class HeroScreenTest : GameTest
{
    protected const int GearLevel = 8;

    protected static SaveGameManager Save => SaveGameManager.Instance;
    protected static HeroManager Roster => HeroManager.Instance;
    protected static HeroGearInventory Inventory => HeroGearInventory.Instance;
    /// <summary>
    /// Throws when the hero is not available yet, or is listed twice.
    /// </summary>
    protected static HeroInstance Archer => Roster.AvailableHeroes.Single(hero => hero.Config == ArcherHero.Config);
    protected static HeroInstance Mage => Roster.AvailableHeroes.Single(hero => hero.Config == MageHero.Config);

    /// <summary>
    /// Without a rarity the piece is Common. The instance added to the inventory is the one
    /// returned, so tests can compare against it later.
    /// </summary>
    protected static HeroGearInstance Own(SlotDataSO slot, ItemRaritySO? rarity = null, int level = 1)
    {
        var piece = new HeroGearInstance(GearCatalogue.Piece(slot, rarity ?? GearRarities.Common)) { Level = level };
        Inventory.Add(piece);
        return piece;
    }

    /// <summary>
    /// A refused equip fails the test here, before later steps can mislead.
    /// </summary>
    protected static HeroGearInstance Wear(HeroInstance hero, HeroGearInstance piece)
    {
        Assert.True(Roster.TryEquipGear(hero.Config, piece, out _));
        return piece;
    }

    protected static void OwnBlueprints(SlotDataSO slot, int count)
    {
        for (int i = 0; i < count; i++)
            Inventory.Add(GearCatalogue.Blueprint(slot));
    }

    /// <summary>
    /// Fails unless exactly one such component is found, so it also checks that nothing is shown
    /// twice.
    /// </summary>
    protected static T Shown<T>()
        where T : Component => Assert.Single(Scenes.FindAll<T>());

    protected HeroPage OpenGearOf(HeroInstance hero)
    {
        var page = Game.OpenHeroPage(hero.Config);
        Game.Click("HeroPage.GearTab");
        return page;
    }

    /// <summary>
    /// Matches the widget by the piece it displays, and throws when the list shows that piece not
    /// at all or more than once.
    /// </summary>
    protected void Click(HeroGearInstancesList list, HeroGearInstance piece) =>
        Game.Click(list.Widgets.Single(widget => widget.Data == piece));
}
