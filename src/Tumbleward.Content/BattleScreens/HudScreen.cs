/*
 * Builds the battle's HUD as one IngamePanel and hands it a reference to each widget it drives.
 * Private helpers make the experience bar, boost marks, slot messages, warnings and curse, while
 * extension methods from other layouts add the speed control, hero offer, spell bar and spell
 * shop. Many widgets start hidden and wait to be switched on. Places near the castle are measured
 * from the wall's top, so they shift together when that height changes.
 */
using Tumbleward.Content.Charms;
using Tumbleward.Content.Stages;
using Tumbleward.Content.Store;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Hud;
using Tumbleward.Progression.Boosts;

namespace Tumbleward.Content.BattleScreens;

/// <summary>The battle's HUD: progress along the top, offers down the left, spells up the right, and the lane left free.</summary>
public static class HudScreen
{
    private const float Margin = 24;
    /// <summary>
    /// The distance between neighbouring message anchors, which puts them at x = -350, 0 and 350.
    /// </summary>
    private const float SlotPitch = 350;

    /// <summary>Narrow enough that a warning's tails stay clear of the boosts down the left.</summary>
    private const float WarningWidth = 620;

    /// <summary>The height at which the castle ends.</summary>
    private const float WallTop = 540;

    public static Template<IngamePanel> Panel =>
        Template.Of(root =>
        {
            root.Stretch();
            // The curse is built first so that its mist lies beneath the widgets added later.
            var cursed = AddCurse(root);
            var messages = AddMessages(root);
            // Holds the rush bar, both warnings and the talisman tooltip, so the one Fader placed
            // on it acts on all four.
            var warnings = root.Group("Warnings");
            var wave = root.Text(size: TextSize.Large).Named("Wave").Top(126);
            var rushBar = warnings.Bar(Palette.Danger).Size(520, 56).Top(222).Appearing().Hidden();
            rushBar.Icon("icons/clock", 84).Left(-40).Swaying(10, seconds: 0.5f);

            // An initializer runs in the order it is written, so this list also fixes the order in
            // which the remaining widgets join the root; the spell shop comes last and so lies
            // over the others. Heights build on WallTop: the roll button stands at 540, the spell
            // bar at 570 and the hero offer at 760.
            return root.Add(
                new IngamePanel
                {
                    Xp = SharedValues.XpProgress,
                    WaveCounter = SharedValues.WaveCounter,
                    SurvivalTimer = SharedValues.SurvivalTimer,
                    XpBar = AddXpBar(root),
                    WaveGO = wave.SceneObject,
                    WaveText = wave,
                    SettingsButton = root.IconButton(
                            Palette.Neutral,
                            "icons/pause",
                            (IngamePanel hud) => hud.OpenSettingPopup()
                        )
                        .AnswersBackKey(pauses: true)
                        .Top(Margin)
                        .Left(Margin),
                    SpeedUpUi = root.SpeedUpControl().Top(Margin).Right(Margin),
                    GameplayModifiersPanel = AddBoosts(root),
                    HeroRVButton = root.HeroOffer().Bottom(WallTop + 220).Left(Margin).Hidden(),
                    ConsumableCards = root.SpellBar().Bottom(WallTop + 30).Right(Margin).Hidden(),
                    RollBtn = root.Button(Palette.Go, "Hud.Roll").WithIcon("icons/die").Bottom(WallTop),
                    SlotFxMessages = messages,
                    CursedModeVisuals = [cursed],
                    Warnings = warnings.Fader(),
                    TalismanInfoPanel = warnings.TalismanTooltip().Bottom(WallTop + 30),
                    WaveRushWarning = AddWarning(warnings, "Hud.WaveRush", "icons/warning", Palette.Danger, top: 340),
                    WaveRushBar = rushBar.SceneObject.Add(
                        new IngameWaveRushBar { Fill = rushBar.Fill, Txt = rushBar.Caption }
                    ),
                    MinibossWarning = AddWarning(warnings, "Hud.Miniboss", "icons/skull", Palette.Premium, top: 560),
                    BuyConsumableSpellsPopup = root.SpellShop(),
                    ConsumableSpellsProduct = SpellProducts.ConsumableSpells,
                    ConsumableSpellsTutorialReward = SpellProducts.ConsumableSpellsTutorial,
                }
            );
        });

    private static Template<SlotFxMessage> Message =>
        Template.Of(root =>
        {
            var label = root.Size(0).Text(size: 54).Tinted(Palette.Gold).AtMost(360);
            // The label pops in within 0.22 s, climbs 150 units over the full 1.1 s and fades
            // during the last 0.3 s, so nothing is visible when the clip ends.
            var rise = new Clip("slot_message", 1.1f)
                .Scale(label.SceneObject, (0, 0), (0.22f, 1, Ease.OutBack))
                .Position(label.SceneObject, Axis.Y, (0, 0), (1.1f, 150, Ease.OutQuad))
                .Alpha(label, (0.8f, 1), (1.1f, 0));
            return root.Add(
                new SlotFxMessage { Label = label, Animator = root.Add(new Animator().On("ShowMessage", rise)) }
            );
        });

    private static IngameXPBar AddXpBar(SceneObject root)
    {
        // The side insets leave room for the pause button, the speed control and the badge, which
        // hangs 42 units out on the left.
        var bar = root.Bar(Palette.Experience).Named("Experience").StretchWidth(206, 176).Height(64).Top(48);
        bar.Icon("badges/xp", 96).Left(-42);
        return bar.SceneObject.Add(new IngameXPBar { Fill = bar.Fill, Txt = bar.Caption });
    }

    private static SceneObject AddBoosts(SceneObject root)
    {
        var column = root.Column(gap: 12).Named("Modifiers").Top(170).Left(Margin + 8);
        // Makes one mark per enum value, in the order of the values, so a new TimedBoostType gets
        // its mark without a change here.
        foreach (var type in Enum.GetValues<TimedBoostType>())
        {
            var mark = column.Group($"{type}").Size(104, 124);
            // Only the look is hidden. The mark around it stays active and keeps its 104 by 124
            // size.
            var look = mark.Well().Hidden();
            mark.SceneObject.Add(
                new ActiveBoostMark
                {
                    Type = type,
                    Look = look.SceneObject,
                    Icon = look.Icon(side: 84).Top(8),
                    TimeLeft = look.Bar(Palette.Go).Size(88, 26).Bottom(8).Fill,
                }
            );
        }
        return column.SceneObject;
    }

    private static SlotFxMessages AddMessages(SceneObject root)
    {
        // Serves as parent to the three anchors, which the initializer below creates from left to
        // right, so index 0 is the left slot.
        var layer = root.Group("Messages");
        return layer.SceneObject.Add(
            new SlotFxMessages
            {
                SlotPositions = [Anchor(-SlotPitch), Anchor(0), Anchor(SlotPitch)],
                MessageTemplate = Message,
            }
        );

        // Makes a point without size, 40 units below the wall's top, from which a message can
        // rise.
        SceneObject Anchor(float x) => layer.Group("Anchor").Size(0).AtX(x).Bottom(WallTop - 40).SceneObject;
    }

    /// <summary>
    /// Returns the ribbon hidden, with its motion already set up, so the panel has only to show it.
    /// </summary>
    private static SceneObject AddWarning(ISceneNode parent, LocalizedText text, Sprite icon, Color color, float top)
    {
        var ribbon = parent
            .Ribbon(text, color)
            .Width(WarningWidth)
            .Top(top)
            .Appearing()
            .Pulsing(0.04f, seconds: 0.6f)
            .Hidden();
        // Each icon takes up 20 + 88 = 108 units from its edge, so an inset of 118 keeps the words
        // 10 units clear. Change the icon size and this number together.
        ribbon.Title.StretchWidth(118);
        ribbon.Icon(icon, 88).Left(20).Swaying(10, seconds: 0.6f);
        ribbon.Icon(icon, 88).Right(20).Swaying(-10, seconds: 0.6f);
        return ribbon.SceneObject;
    }

    /// <summary>
    /// Gathers mist and icons under one hidden object, which is the only entry in
    /// CursedModeVisuals.
    /// </summary>
    private static SceneObject AddCurse(SceneObject root)
    {
        var curse = root.Group("Curse").Hidden();
        curse
            .Piece(
                "Mist",
                new GradientFill { Top = Palette.Curse.WithAlpha(0.85f), Bottom = Palette.Curse.WithAlpha(0) }
            )
            .StretchWidth()
            .Height(420)
            .Top()
            .Breathing(4);
        curse.Icon("icons/cursed", 84).Top(124).AtX(-270).Bobbing(6);
        // Half a phase behind its twin, so one icon rises while the other sinks.
        curse.Icon("icons/cursed", 84).Top(124).AtX(270).Bobbing(6, phase: 0.5f);
        return curse.SceneObject;
    }
}
