/*
 * Builds single hero widgets by hand, without the pages that normally contain them, and checks
 * their texts, colours and active parts. The constructor opens the menu and makes a holder group,
 * under which each test creates the parts its widget needs. A test writes values straight onto
 * Archer, passes him to Set with or without an upgrade, and reads the labels back. The strip test
 * instead supplies a template, from which the strip makes one button per hero.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.HeroScreens;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;
using Tumbleward.Screens.HeroLists;
using Tumbleward.Screens.HeroStats;

namespace Tumbleward.Tests.Screens;

public sealed class HeroWidgetTests : HeroScreenTest
{
    private readonly UiRect holder;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each starts with a freshly opened menu
    /// and an empty holder. The menu comes first because the group is made by the UiManager of the
    /// running game.
    /// </summary>
    public HeroWidgetTests()
    {
        Game.OpenMenu();
        holder = UiManager.Instance.Group();
    }

    /// <summary>
    /// 1.25 lies halfway between two tenths and goes to the even digit, 1.2, where rounding half up
    /// would give 1.3. 1.35 goes to 1.4, which rules out simply cutting the digits off.
    /// </summary>
    [Theory]
    [InlineData(1.25f, "1.2")]
    [InlineData(1.35f, "1.4")]
    public void Cooldowns_round_ties_to_even(float seconds, string shown)
    {
        Archer.Cooldown = seconds;
        var widget = holder.SceneObject.Add(
            new HeroAttackSpeedWidget
            {
                Background = holder.Icon(),
                DescriptionLabel = holder.Text(),
                UpgradeLabel = holder.Text(),
                GearEquipAnimation = Player(),
                GearUnequipAnimation = Player(),
            }
        );

        widget.Set(Archer);
        Assert.Equal($"{shown}sec", widget.DescriptionLabel.PlainText);
        // With an upgrade the unit shortens from "sec" to "s" and the change gets its own label.
        // The main label keeps the current cooldown and does not show the result of the upgrade.
        widget.Set(Archer, new UpgradeAbilityCooldown { Change = -0.5f }.CreateUpgradeInstance(Archer));
        Assert.Equal(($"{shown}s", "-0.5"), (widget.DescriptionLabel.PlainText, widget.UpgradeLabel.Text));
    }

    [Fact]
    public void An_ability_shows_only_a_change_of_its_own()
    {
        Archer.Critical = 0.1f;
        // This component goes onto the same scene object before the widget does, and it is what
        // makes the widget show the critical chance; none of the widget's own properties set here
        // names an ability.
        holder.SceneObject.Add(new HeroAbilityDataCritical());
        var widget = holder.SceneObject.Add(
            new HeroAbilityWidget
            {
                Background = holder.Icon(),
                DescriptionLabel = holder.Text(),
                UpgradeLabel = holder.Text(),
                GearEquipAnimation = Player(),
                GearUnequipAnimation = Player(),
            }
        );

        // Fractions are shown as percentages: 0.1 becomes 10% and a change of 0.05 becomes +5%.
        widget.Set(Archer, new UpgradeAbilityCritical { Change = 0.05f }.CreateUpgradeInstance(Archer));
        Assert.Equal(("10%", "+5%"), (widget.DescriptionLabel.PlainText, widget.UpgradeLabel.Text));
        Assert.Equal(widget.UpgradeableBackgroundColor, widget.Background.Color);
        // The widget is reused on purpose. A luck upgrade does not concern it, so the label left
        // from the critical upgrade has to disappear.
        widget.Set(Archer, new UpgradeAbilityLuck { Change = 3 }.CreateUpgradeInstance(Archer));
        Assert.False(widget.UpgradeLabel.IsRunning);
    }

    /// <summary>
    /// Only the first of the three levels varies while the others stay at 1. At 4 the attack is
    /// closed and at 5 it is open, so the highest level decides and not the lowest or the sum of a
    /// full set.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_special_attack_opens_with_the_best_level(int bestLevel, bool isOpen)
    {
        Archer.Level = new HeroLevel(bestLevel, 1, 1);
        Archer.DamageModifier = 1.5f;
        var widget = holder.SceneObject.Add(
            new HeroAttackWidget
            {
                ProjectileType = Projectile.Type.Crazy,
                LevelString = "Heroes.AtLevel",
                LockedContents = holder.Group().SceneObject,
                UnlockedContents = holder.Group().SceneObject,
                UnlockLevelLabel = holder.Text(),
                IconImage = holder.Icon(),
                Background = holder.Icon(),
                DescriptionLabel = holder.Text(),
                UpgradeLabel = holder.Text(),
                GearEquipAnimation = Player(),
                GearUnequipAnimation = Player(),
            }
        );

        widget.Set(
            Archer,
            new UpgradeProjectileSkill { ProjectileType = Projectile.Type.Crazy, Amount = 3 }.CreateUpgradeInstance(
                Archer
            ),
            showUpgrade: true
        );
        // Called in both cases, but the animation may play only when the attack is open.
        widget.PlayGearEquipAnimation();

        // The upgrade's amount is multiplied by the hero's damage modifier, 3 × 1.5 = 4.5. It is
        // shown for the locked attack as well.
        Assert.Equal("+4.5", widget.UpgradeLabel.Text);
        Assert.Equal((isOpen, isOpen), (widget.UnlockedContents.ActiveSelf, widget.GearEquipAnimation.IsPlaying));
    }

    [Fact]
    public void The_strip_selects_playable_heroes_only()
    {
        var strip = holder.SceneObject.Add(
            new HeroesPageSimpleHeroNavigation
            {
                Container = holder.SceneObject,
                WidgetTemplate = Template.Of(StripButton),
            }
        );
        HeroConfig[] heroes = [KnightHero.Config, ArcherHero.Config, MageHero.Config];
        List<HeroConfig> tapped = [];
        // The listener is added before the data is set, so it also records a selection that the
        // strip makes by itself.
        strip.Clicked.Add(tapped.Add);
        strip.SetData(heroes);

        strip.Show();
        // The first button belongs to Knight, who is locked. His tap is reported to listeners, but
        // the selection must stay on Mage.
        strip.Widgets[0].InvokeOnClick();

        // Mage is reported first without having been tapped, as the strip's own choice; Knight
        // follows from the tap. The flags below are in the order Knight, Archer, Mage.
        Assert.Equal([MageHero.Config, KnightHero.Config], tapped);
        Assert.Equal([false, false, true], strip.Widgets.Select(button => button.Animator.GetBool("Selected")));
        // Knight's unlock level is the only text visible in the holder, so the two playable heroes
        // do not show their locked contents.
        Assert.Equal(["Level 43"], Game.VisibleTexts(holder));
    }

    /// <summary>
    /// Builds one button of the strip. Locked and unlocked contents get separate groups under the
    /// same root, so that one can be shown without the other, and the animator holds the "Selected"
    /// flag that the test reads.
    /// </summary>
    private static HeroesPageHeroButton StripButton(SceneObject root)
    {
        var (locked, open) = (root.Group(), root.Group());
        return root.Add(
            new HeroesPageHeroButton
            {
                Animator = root.Add(new Animator().While("Selected", new Clip("selected", 1))),
                Locked = locked.SceneObject.Add(
                    new HeroesPageHeroButtonContentLocked
                    {
                        Image = locked.Icon(),
                        LockedInShop = locked.Icon(),
                        UnlocksAtLabel = locked.Text(),
                        UnlockString = "Heroes.AtLevel",
                    }
                ),
                Unlocked = open.SceneObject.Add(
                    new HeroesPageHeroButtonContentUnlocked
                    {
                        Button = open.AsButton(),
                        CanBeUpgradedShine = open.Highlight().SceneObject,
                        CanBeUpgradedNotification = open.UpgradeArrow(),
                        GeneralNotification = open.NotificationDot().SceneObject,
                        UpgradeTutorial = open.TutorialHand(TutorialIds.HeroUpgrade),
                        HeroElements = [],
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Each call adds a new player to the holder, so the equip and unequip animations of a widget
    /// never share one.
    /// </summary>
    private ClipPlayer Player() => holder.SceneObject.Add(new ClipPlayer(new Clip("gear", 1)));
}
