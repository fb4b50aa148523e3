/*
 * Builds the overlay that plays a bond as one timed clip. The two cards sit in one group and the
 * outcome in another, so a single switch at the crash can hide the pair while the outcome grows
 * from zero. A second, motionless clip follows the fusion and holds its end state. The overlay
 * component receives the cards and the animator that runs both clips.
 */
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.LevelUps;

namespace Tumbleward.Content.BattleScreens;

/// <summary>Two cards draw back, crash into each other, and leave their bond's outcome.</summary>
public static class BondScreen
{
    /// <summary>
    /// Half the starting gap. The left card goes from -270 back to -320 at 0.9 s, then hits 0 at
    /// 1.25 s; the right card mirrors it.
    /// </summary>
    private const float Apart = 270;
    private const float WindUp = 0.9f;
    private const float Crash = 1.25f;
    /// <summary>
    /// Must outlast the last key, the flash's end at 1.25 + 0.5 = 1.75 s.
    /// </summary>
    private const float FusionSeconds = 2.1f;

    public static Template<LevelUpgradeBondOverlay> Overlay =>
        Template.Of(root =>
        {
            root.FullScreen();
            root.FieldDimmer();
            root.Ribbon("LevelUp.Bond", Palette.Premium).Top(300).Appearing();
            var stage = root.Group("Fusion").Size(0).Top(915);

            var pair = stage.Group("Pair");
            var left = pair.Group("Left").Size(0);
            var right = pair.Group("Right").Size(0);
            var result = stage.Group("Result").Size(0);
            result.Sunburst(1200);
            var flash = stage.Glow(1700).Tinted(Palette.White.WithAlpha(0));

            var fusion = new Clip(LevelUpgradeBondOverlay.FusionState, FusionSeconds)
                .Position(left.SceneObject, Axis.X, (0, -Apart), (WindUp, -Apart - 50), (Crash, 0, Ease.InBack))
                .Position(right.SceneObject, Axis.X, (0, Apart), (WindUp, Apart + 50), (Crash, 0, Ease.InBack))
                .Rotation(left.SceneObject, Axis.Z, (0, 0), (WindUp, 6), (Crash, -8))
                .Rotation(right.SceneObject, Axis.Z, (0, 0), (WindUp, -6), (Crash, 8))
                .Active(pair.SceneObject, (0, true), (Crash, false))
                .Scale(result.SceneObject, (0, 0), (Crash, 0), (Crash + 0.35f, 1.1f, Ease.OutBack))
                .Alpha(flash, (Crash - 0.15f, 0), (Crash, 1), (Crash + 0.5f, 0))
                .Event(Crash, () => SoundManager.Instance.PlaySFX(SFXType.SpellLevelUp));
            // Repeats the fusion's final values, pair off and scale 1.1, so the outcome doesn't
            // jump when the clips change; alter both together.
            var fused = new Clip("ui_spellcard_bonded", 1)
                .Active(pair.SceneObject, (0, false))
                .Scale(result.SceneObject, (0, 1.1f));

            return root.Add(
                new LevelUpgradeBondOverlay
                {
                    LeftPair = left.SpellCard(),
                    RightPair = right.SpellCard(),
                    Outcome = result.SpellCard(),
                    BondingIndicator = pair.BondBadge(150).Pulsing(0.1f, seconds: 0.5f),
                    OutcomeAnimator = root.Add(new Animator(fusion) { Unscaled = true }.After(fusion, fused)),
                }
            );
        });
}
