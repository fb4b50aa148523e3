/*
 * Builds the wheel of fortune's screen in code, as two templates: the whole overlay, and the
 * single slice that WheelPrizes hands to each prize. Build lays out the backdrop, the wheel and
 * the buttons, then adds the panel, which needs references to them. Wheel nests the slices in the
 * disc and puts the rim, lights, die and arrow beside it, and Lights makes the animator that
 * blinks the bulbs. Buttons find the panel when they are pressed, so they can be made before it
 * exists.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Menu;
using Tumbleward.Content.Sounds;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Interface.Wallets;
using Tumbleward.Live.Wheel;

namespace Tumbleward.Content.Fortune;

/// <summary>The wheel of fortune's overlay.</summary>
public static class WheelLayout
{
    /// <summary>
    /// Sizes the disc and the rim, and places the prizes and bulbs as fractions of it. The die, the
    /// arrow and the prizes' own sizes are fixed numbers and do not follow it.
    /// </summary>
    private const float Diameter = 940;
    /// <summary>
    /// Must stay even: with an odd count, the first and last bulbs of the even ring would be
    /// neighbours and light up together.
    /// </summary>
    private const int LightCount = 16;
    private const int Voices = 6;

    public static Template<UIWheelOfFortunePanel> Overlay => Template.Of(Build);

    /// <summary>
    /// The root has no size, and the prize sits 940 * 0.285 = 267.9 away from it along y. Turning
    /// the root therefore swings the prize around the wheel's centre instead of spinning it in
    /// place.
    /// </summary>
    public static Template<UIWheelOfFortuneBonusBase> Slice =>
        Template.Of(root =>
        {
            var prize = root.Size(0).Group("Prize").Size(190, 220).AtY(Diameter * 0.285f).Appearing();
            var icon = prize.Icon(side: 150).Top();
            root.Add(new SendCurrencyToUi { StartPosition = icon.SceneObject });
            var slice = root.Add(
                new UIWheelOfFortuneBonusBase
                {
                    Icon = icon,
                    Text = prize.Text(size: TextSize.Large).Width(150).Bottom(),
                }
            );
            // Punches the group rather than the icon, so that the icon and its text swell
            // together.
            slice.OnGetBonus.Add(() => prize.SceneObject.PunchScale(new Vector3(0.6f), 0.7f, vibrato: 4).Unscaled());
            return slice;
        });

    private static UIWheelOfFortunePanel Build(SceneObject root)
    {
        root.FullScreen();
        root.Dimmer();
        root.Sunburst(1700).AtY(70);
        root.Ribbon("Wheel.Title", Palette.Premium).Top(220);
        var wheel = Wheel(root.Group("Wheel").Size(Diameter).AtY(70).Appearing());

        // This row and the "spin to win" text share the same spot, 370 from the bottom, and would
        // overlap if both were shown. The panel is handed the two of them.
        var nextFree = root.Row().Bottom(370);
        nextFree.Text("Wheel.NextFree");
        var free = root.Button(Palette.Go, "Wheel.Spin", (UIWheelOfFortunePanel it) => it.OnFreeSpin())
            .Size(560, 170)
            .Bottom(160)
            .Silent();
        // The initializer also creates children, in the order written: the timer joins the row
        // after its label, and the video button is made after the free one.
        var panel = root.Add(
            new UIWheelOfFortunePanel
            {
                Wheel = wheel,
                CoinWallet = root.Wallet(Currencies.Coin).Top(50).Left(70),
                GemWallet = root.Wallet(Currencies.Gem).Top(50).Left(440),
                CloseButton = root.CloseButton((UIWheelOfFortunePanel it) => it.Hide()).Top(36).Right(36),
                FreeSpinButton = free,
                RvSpinButton = VideoSpinButton(root),
                SpinToWinText = root.Text("Wheel.SpinToWin", TextSize.Large).Bottom(370).Pulsing().SceneObject,
                NextFreeSpinTexts = nextFree.SceneObject,
                FreeSpinTimer = nextFree.Text().Tinted(Palette.Gold).Width(220),
                SfxOpenWheelButton = WheelSounds.Open,
            }
        );
        panel.Opened.Add(panel.OnOpening);
        return panel;
    }

    /// <summary>It lies exactly over the free button, whose place it takes.</summary>
    private static RvButton VideoSpinButton(SceneObject root)
    {
        // The size and bottom offset repeat those of the free button in Build, so change both
        // places together.
        var face = root.Tile(Palette.Neutral)
            .Named("Wheel.SpinAgain")
            .Rounded(36)
            .Outlined(Surfaces.BoldLine)
            .Size(560, 170)
            .Bottom(160);
        face.Icon("icons/video", 104).Left(30).AtY(6);
        face.Text("Wheel.SpinAgain", TextSize.Large).Inset(left: 150, right: 26, bottom: 12);
        var button = face.AsButton(new RvButton { PlacementName = "Placement_RV_SpinWheel" });
        // The panel is looked up only when the video succeeds, because it is added to the root
        // after this method has returned.
        button.OnSuccess.Add(() => button.Owner<UIWheelOfFortunePanel>().OnSpinRewarded());
        return button;
    }

    /// <summary>
    /// The slices are children of the disc, so whatever turns the disc carries the prizes along.
    /// The rim, lights, die and arrow are children of the frame and stay still.
    /// </summary>
    private static UIWheelOfFortune Wheel(UiRect frame)
    {
        var disc = frame.Icon("wheel/disc", Diameter);
        var slices = disc.Group("Slices");
        frame.Icon("wheel/rim", Diameter);
        var lights = Lights(frame);
        frame.Icon("icons/die", 130).Swaying();
        // Pivoted at 0.7 of its height, so that a tilt swings it about that point and not about
        // its middle.
        var arrow = frame.Icon("wheel/arrow", 170).Top(-60).Pivoted(0.5f, 0.7f);
        // The spin's length is set in WheelSounds, next to the sounds that go with it. The easing
        // leaves zero with a slope of 3, three times the average speed, so the wheel starts fast.
        return frame.SceneObject.Add(
            new UIWheelOfFortune
            {
                Wheel = disc.SceneObject,
                BonusRoot = slices.SceneObject,
                Arrow = arrow.SceneObject,
                SeparatorsAnimator = frame.SceneObject.Add(lights),
                IsSpinningFlag = new ScriptableData<bool> { Name = "WheelOfFortune_IsSpinning" },
                SpinDuration = WheelSounds.SpinSeconds,
                FullTurnsCount = 5,
                SpinEasing = new Curve(new(0, 0, OutTangent: 3), new(1, 1)),
                AnimateWheelTurnDuration = 1.4f,
                AudioSystem = frame.SceneObject.Add(
                    new AudioSystem
                    {
                        Sources =
                        [
                            .. Enumerable.Range(0, Voices).Select(_ => frame.SceneObject.Add(new AudioSource())),
                        ],
                    }
                ),
                SfxSpinButton = WheelSounds.Push,
                SfxSpinningReel = WheelSounds.Ticks,
                SfxSpinningChiptune = WheelSounds.Tune,
                SfxReelStop = WheelSounds.Stop,
                SfxReward = WheelSounds.Reward,
            }
        );
    }

    /// <summary>Two interleaved rings of bulbs, which take turns.</summary>
    private static Animator Lights(UiRect frame)
    {
        var (even, odd) = (Ring(0), Ring(1));
        // Both rings blink as one here: dark from 0.2 to 0.3, 0.5 to 0.6 and 0.8 to 0.9 seconds,
        // then lit for the last 0.3.
        var win = new Clip("win", 1.2f);
        foreach (var ring in (SceneObject[])[even, odd])
            win.Active(
                ring,
                (0, true),
                (0.2f, false),
                (0.3f, true),
                (0.5f, false),
                (0.6f, true),
                (0.8f, false),
                (0.9f, true)
            );
        // Idling swaps the rings every 0.6 seconds, spinning every 0.12. The trigger and parameter
        // names come from UIWheelOfFortune, so that both sides use the same ones.
        return new Animator(Alternate("idle", 1.2f)) { Unscaled = true }
            .Once(UIWheelOfFortune.WinTrigger, win)
            .While(UIWheelOfFortune.SpinningParameter, Alternate("spinning", 0.24f));

        // Both rings get a key at the start and at the half, with opposite values, so exactly one
        // is lit at a time.
        Clip Alternate(string name, float seconds) =>
            new Clip(name, seconds) { Loops = true }
                .Active(even, (0, true), (seconds / 2, false))
                .Active(odd, (0, false), (seconds / 2, true));

        SceneObject Ring(int first)
        {
            var ring = frame.Group("Lights");
            for (int i = first; i < LightCount; i += 2)
            {
                // Sine gives x and cosine y, so angles are measured from the y axis. Bulbs are
                // 22.5 degrees apart, and the added half step puts the first at 11.25, leaving
                // none on the axis itself. They sit 940 * 0.457 = 429.6 from the centre, inside
                // the disc's radius of 470.
                var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / LightCount);
                ring.Glow(96, Palette.White)
                    .At(sin * Diameter * 0.457f, cos * Diameter * 0.457f)
                    .Disc(Palette.White, 36);
            }
            return ring.SceneObject;
        }
    }
}
