/*
 * Describes the sound effects as layers of tone and gathers them into All, which SoundSystem gives
 * to the sound manager. Instruments supplies musical notes, Noises supplies knocks and rushes, and
 * Phrase strings notes together at a fixed step. Each effect passes through Effect or Burst, which
 * pair the layers with a type, a haptic, a peak and an amount of room. Many layers are timed by
 * hand against a phrase, so a change of step or start time in one layer means working out the
 * others again.
 */
using Tumbleward.Engine.Audio.Synthesis;
using Tumbleward.Infrastructure.Sounds;
using static Tumbleward.Content.Sounds.Instruments;
using static Tumbleward.Content.Sounds.Noises;
using static Tumbleward.Engine.Audio.Synthesis.Line;
using static Tumbleward.Engine.Audio.Synthesis.Tone;
using static Tumbleward.Infrastructure.Sounds.HapticType;
using static Tumbleward.Infrastructure.Sounds.SFXType;

namespace Tumbleward.Content.Sounds;

/// <summary>Every sound effect. The more often one is heard, the shorter, drier and quieter it is.</summary>
public static class SoundEffects
{
    // Peak levels. The music under them peaks at about 0.2.
    private const float Under = 0.13f;
    /// <summary>
    /// Just below the peak of the music. Most of the shots use it, so that a stream of them does
    /// not cover the song.
    /// </summary>
    private const float Faint = 0.18f;
    /// <summary>
    /// The lowest of the levels that rise above the music's peak.
    /// </summary>
    private const float Soft = 0.3f;
    private const float Clear = 0.42f;
    /// <summary>
    /// About 1.4 times Clear, or 3 decibels more. It goes to the big moments, such as a win, an
    /// opened chest or a hero unlocked.
    /// </summary>
    private const float Loud = 0.58f;

    // Amounts of reverberation.
    private const float Dry = 0;
    /// <summary>
    /// Close to the 0.13 of the battle song, so an effect with this value sounds about as near as
    /// the band.
    /// </summary>
    private const float Room = 0.15f;
    private const float Hall = 0.3f;

    /// <summary>Seconds between two plays of the effects that come in bursts.</summary>
    private const float Rapid = 0.06f;

    /// <summary>
    /// Put together once, when the class is first used. An effect has to be in one of these groups
    /// to reach the sound manager. Each type appears once across the groups, and a new entry should
    /// keep to that.
    /// </summary>
    public static IReadOnlyList<SFXData> All { get; } =
    [.. Shots(), .. Battle(), .. Choices(), .. EndOfLevel(), .. Spells(), .. Menus(), .. Gear()];

    /// <summary>
    /// All of these are bursts, so they stay dry and carry the minimum delay. The main tone tells
    /// launch from impact: attacks glide up, as QuickAttack does from 760 to 1500 Hz, and hits
    /// fall, as QuickHit does from 310 to 150 Hz. Weight grows from Quick to Crazy through length,
    /// peak and haptic. The quick and fancy shots have no haptic, while CrazyAttack has a light one
    /// and CrazyHit a medium one.
    /// </summary>
    private static SFXData[] Shots() =>
        [
            Burst(InGameProjectile, None, Faint, [Whoosh(700, 1900, 0.13f), Sine(330, 0.1f).GlideTo(560).Gain(0.3f)]),
            Burst(QuickAttack, None, Faint, [Whoosh(1400, 6000, 0.09f), Sine(760, 0.06f).GlideTo(1500).Gain(0.35f)]),
            Burst(
                QuickHit,
                None,
                Faint,
                [Noise(0.03f).BandPass(4200, resonance: 1), Sine(310, 0.05f).GlideTo(150).Gain(0.7f)]
            ),
            Burst(
                FancyAttack,
                None,
                Faint,
                [Sine(520, 0.2f).GlideTo(1250).Ring(2, 1.2f).Vibrato(28, 0.04f), Whoosh(1200, 3200, 0.18f).Gain(0.4f)]
            ),
            Burst(
                FancyHit,
                None,
                Soft,
                [
                    Thud(300, 0.14f),
                    Sine(1320, 0.17f).GlideTo(990).Ring(1.5f, 1).Gain(0.35f),
                    Noise(0.1f).BandPass(2600, 900).Gain(0.5f),
                ]
            ),
            Burst(
                CrazyAttack,
                LightImpact,
                Soft,
                [
                    Saw(110, 0.32f).Swell(0.06f).GlideTo(420).LowPass(500, 3200, resonance: 2.5f),
                    Whoosh(300, 2200, 0.3f).Gain(0.8f),
                    Thud(170, 0.15f).Gain(0.7f),
                ]
            ),
            Burst(
                CrazyHit,
                MediumImpact,
                Clear,
                [
                    Thud(140, 0.38f),
                    Noise(0.42f).LowPass(3000, 220).Gain(1.3f),
                    Noise(0.2f).BandPass(1500).Tremolo(35, 1).Gain(0.3f).At(0.05f),
                ]
            ),
            Burst(
                EnemyHit,
                None,
                Faint,
                [
                    Noise(0.045f).BandPass(2600, 1300, resonance: 1.2f),
                    Sine(480, 0.06f).GlideTo(240).Ring(1.5f, 0.6f).Gain(0.6f),
                ]
            ),
        ];

    /// <summary>
    /// In a phrase the start of a note is its place, counted from zero, times the step. In Win the
    /// top C6 is at place 7, so with a step of 0.1 it sounds at 0.7 s, where the bells and the
    /// shimmer come in. In Lose three horn notes of 0.28 s end at 0.84 s, and there the sliding saw
    /// takes over along with the last bass note. DiceRoll widens its gaps from 0.06 to 0.09 s while
    /// its gains fall, like dice coming to rest. AnvilDrop holds the fall alone, and the impact is
    /// a separate effect, AnvilLand.
    /// </summary>
    private static SFXData[] Battle() =>
        [
            Effect(
                Win,
                Success,
                Loud,
                Hall,
                [
                    .. Phrase(Horn, "G4 C5 E5 G5 - E5 G5 C6 - - - - -", 0.1f),
                    .. Phrase(Horn, "E4 G4 C5 E5 - C5 D5 E5 - - - - -", 0.1f, gain: 0.5f),
                    .. Phrase(Bass, "C3 - - C3 - - G2 C3 - - - - -", 0.1f, gain: 0.45f),
                    .. Phrase(Bell, "C6 E6 G6 C7", 0.06f, gain: 0.2f, at: 0.7f),
                    Shimmer(0.9f).At(0.7f),
                ]
            ),
            Effect(
                Lose,
                Failure,
                Clear,
                Room,
                [
                    .. Phrase(Horn, "G4 F#4 F4", 0.28f),
                    .. Phrase(Bass, "C3 B2 Bb2 A2 - -", 0.28f, gain: 0.4f),
                    Saw(330, 0.8f)
                        .Held(0.03f, 0.5f, 0.2f)
                        .GlideTo(294)
                        .Vibrato(6, 0.02f)
                        .LowPass(2000, 450)
                        .Gain(0.8f)
                        .At(0.84f),
                ]
            ),
            Burst(
                DiceRoll,
                None,
                Faint,
                [
                    .. Knock(620),
                    .. Knock(540, at: 0.06f, gain: 0.8f),
                    .. Knock(700, at: 0.13f, gain: 0.7f),
                    .. Knock(580, at: 0.21f, gain: 0.5f),
                    .. Knock(660, at: 0.3f, gain: 0.35f),
                ]
            ),
            Effect(
                DiceSpell,
                LightImpact,
                Faint,
                Room,
                [.. Knock(760), .. Phrase(Glint, "A5 E6 A6", 0.04f, gain: 0.6f, at: 0.02f), Shimmer(0.25f)]
            ),
            Effect(
                InGameWallHit,
                MediumImpact,
                Under,
                Dry,
                [
                    Thud(95, 0.2f).Gain(0.6f),
                    Noise(0.16f).BandPass(650, 280, resonance: 0.9f),
                    Noise(0.1f).Tremolo(60, 1).BandPass(1100, resonance: 2).Gain(0.35f).At(0.02f),
                    .. Knock(380, at: 0.07f, gain: 0.3f),
                    .. Knock(300, at: 0.13f, gain: 0.2f),
                ]
            ),
            Effect(
                InGameMiniBossDead,
                HeavyImpact,
                Loud,
                Room,
                [
                    Thud(110, 0.7f),
                    Noise(0.8f).LowPass(2400, 120).Gain(1.2f),
                    Saw(260, 0.7f)
                        .Swell(0.04f)
                        .GlideTo(60)
                        .Vibrato(13, 0.07f)
                        .LowPass(1400, 300, resonance: 2)
                        .Gain(0.5f),
                    .. Phrase(Bell, "E5 A5 E6", 0.08f, gain: 0.2f, at: 0.45f),
                ]
            ),
            Effect(
                ConsumableSpellActivation,
                HeavyImpact,
                Loud,
                Hall,
                [
                    Whoosh(250, 4200, 0.4f).Gain(0.7f),
                    Sine(180, 0.3f).Swell(0.25f).GlideTo(900).Ring(2, 2).Gain(0.5f),
                    Thud(150, 0.45f).At(0.27f),
                    .. Phrase(Bell, "A4 E5 A5 E6", 0.015f, gain: 0.3f, at: 0.27f),
                ]
            ),
            Effect(
                UltimateAmphibion,
                HeavyImpact,
                Clear,
                Room,
                [
                    Saw(130, 0.13f)
                        .Held(0.01f, 0.8f, 0.03f)
                        .GlideTo(170)
                        .Tremolo(42, 1)
                        .BandPass(600, 1100, resonance: 3),
                    Saw(170, 0.2f)
                        .Held(0.01f, 0.8f, 0.04f)
                        .GlideTo(105)
                        .Tremolo(34, 1)
                        .BandPass(1200, 500, resonance: 3)
                        .At(0.2f),
                    Noise(0.6f).Swell(0.08f).LowPass(3000, 500).Gain(0.9f).At(0.38f),
                    Pop(380).Gain(0.5f).At(0.5f),
                    Pop(520).Gain(0.4f).At(0.62f),
                    Pop(450).Gain(0.3f).At(0.71f),
                ]
            ),
            Effect(
                AnvilDrop,
                None,
                Faint,
                Dry,
                [
                    Sine(1900, 0.55f).Held(0.06f, 0.9f, 0.05f).GlideTo(620).Vibrato(9, 0.008f).Gain(0.6f),
                    Whoosh(1800, 500, 0.6f).Gain(0.4f),
                ]
            ),
            Effect(
                AnvilLand,
                HeavyImpact,
                Loud,
                Room,
                [.. Clang(560, 0.7f, gain: 0.6f), Thud(120, 0.3f), Noise(0.15f).LowPass(1200, 300).Gain(0.6f)]
            ),
        ];

    /// <summary>
    /// In InGameLevelUp the bells start at 0.13 s, two steps of 0.065, so their G5 and C6 double
    /// the last two notes of the reed, and E6 goes on above. In InGameCardReroll the noise lasts
    /// 0.3 s and the knock waits until 0.33 s, so it closes the shuffle instead of being buried in
    /// it.
    /// </summary>
    private static SFXData[] Choices() =>
        [
            Effect(
                InGameLevelUp,
                Success,
                Soft,
                Hall,
                [
                    .. Phrase(Reed, "C5 E5 G5 C6 - -", 0.065f, gain: 0.5f),
                    .. Phrase(Bell, "G5 C6 E6", 0.065f, gain: 0.5f, at: 0.13f),
                    Shimmer(0.5f).At(0.15f),
                ]
            ),
            Burst(
                InGameCardAppear,
                Selection,
                Soft,
                [Whoosh(900, 3400, 0.12f), Sine(620, 0.07f).GlideTo(740).Gain(0.45f).At(0.08f)]
            ),
            Effect(
                InGameCardSelect,
                MediumImpact,
                Soft,
                Room,
                [.. Knock(520, gain: 0.7f), .. Phrase(Marimba, "G5 D6", 0.07f), Shimmer(0.3f).At(0.05f)]
            ),
            Effect(
                InGameCardReroll,
                LightImpact,
                Soft,
                Dry,
                [Noise(0.3f).Held(0.03f, 0.7f, 0.05f).BandPass(1300, 3400).Tremolo(26, 1), .. Knock(820, at: 0.33f)]
            ),
        ];

    /// <summary>
    /// The four bar effects form a ladder and should be changed together. Their pops climb through
    /// a C major chord, at 262, 330, 392 and 523 Hz. The marimba grows from two notes to three and
    /// four, then moves up to end on C6, and peak and haptic get stronger along the way. At 100 the
    /// bells enter at 0.2 s, just after four marimba steps of 0.05. In EolChestDouble the second
    /// half of the phrase starts at place 4, so its G5 falls at 0.24 s together with the second,
    /// higher thud.
    /// </summary>
    private static SFXData[] EndOfLevel() =>
        [
            Burst(EolProgressBarPop, Selection, Soft, [Pop(440), Noise(0.012f).BandPass(1800).Gain(0.3f)]),
            Effect(EolBar25, LightImpact, Soft, Room, [Pop(262).Gain(0.6f), .. Phrase(Marimba, "G4 C5", 0.06f)]),
            Effect(EolBar50, LightImpact, Soft, Room, [Pop(330).Gain(0.6f), .. Phrase(Marimba, "G4 C5 E5", 0.055f)]),
            Effect(
                EolBar75,
                MediumImpact,
                Clear,
                Room,
                [Pop(392).Gain(0.6f), .. Phrase(Marimba, "G4 C5 E5 G5", 0.05f), Shimmer(0.3f).At(0.12f)]
            ),
            Effect(
                EolBar100,
                Success,
                Clear,
                Hall,
                [
                    Pop(523).Gain(0.6f),
                    .. Phrase(Marimba, "C5 E5 G5 C6", 0.05f),
                    .. Phrase(Bell, "E6 G6 C7", 0.05f, gain: 0.5f, at: 0.2f),
                    Shimmer(0.7f).At(0.15f),
                ]
            ),
            Effect(
                EolBarHide,
                None,
                Soft,
                Dry,
                [Whoosh(2600, 450, 0.28f), Sine(560, 0.22f).Swell(0.05f).GlideTo(240).Gain(0.2f)]
            ),
            Effect(
                EolChestAppear,
                HeavyImpact,
                Loud,
                Room,
                [
                    Whoosh(1500, 400, 0.16f).Gain(0.5f),
                    Thud(160, 0.28f).At(0.13f),
                    .. Knock(260, at: 0.13f),
                    .. Knock(310, at: 0.29f, gain: 0.4f),
                    .. Clang(1650, 0.12f, at: 0.16f, gain: 0.12f),
                ]
            ),
            Effect(
                EolChestOpen,
                Success,
                Loud,
                Hall,
                [
                    .. Knock(620),
                    Saw(95, 0.2f)
                        .Held(0.03f, 0.8f, 0.03f)
                        .GlideTo(190)
                        .BandPass(900, 1500, resonance: 5)
                        .Gain(0.25f)
                        .At(0.03f),
                    .. Phrase(Harp, "F4 A4 C5 F5 A5 C6 F6", 0.04f, gain: 0.5f, at: 0.18f),
                    Shimmer(0.9f).At(0.25f),
                ]
            ),
            Effect(
                EolChestDouble,
                Success,
                Loud,
                Hall,
                [
                    Thud(200, 0.16f),
                    .. Phrase(Bell, "F5 A5 C6 . G5 B5 D6 G6", 0.06f, gain: 0.6f),
                    Thud(240, 0.16f).At(0.24f),
                    Shimmer(0.8f).At(0.3f),
                ]
            ),
        ];

    /// <summary>
    /// In SpellLevelUp the sine climbs two octaves, from 294 to 1175 Hz, which is D4 to D6, and the
    /// bells take up that D6 at 0.24 s as the climb ends. In SpellPackAppear the third harp note
    /// comes at 0.1 + 2 * 0.09 = 0.28 s, on the thud. In SpellPackOpen the tearing noise stops at
    /// 0.2 s, where the pop follows, and the glints start after it.
    /// </summary>
    private static SFXData[] Spells() =>
        [
            Effect(
                SpellSelected,
                Selection,
                Soft,
                Room,
                [Whoosh(2200, 4200, 0.07f).Gain(0.4f), .. Phrase(Glint, "E5 B5", 0.045f, at: 0.02f)]
            ),
            Effect(
                SpellLevelUp,
                Success,
                Clear,
                Hall,
                [
                    Sine(294, 0.3f).Swell(0.2f).GlideTo(1175).Ring(2, 1).Gain(0.5f),
                    .. Phrase(Bell, "D6 F#6 A6 D7", 0.07f, gain: 0.6f, at: 0.24f),
                    Shimmer(0.7f).At(0.25f),
                ]
            ),
            Effect(
                SpellPackAppear,
                LightImpact,
                Clear,
                Hall,
                [
                    Whoosh(400, 2400, 0.35f),
                    .. Phrase(Harp, "D4 A4 E5", 0.09f, gain: 0.5f, at: 0.1f),
                    Thud(210, 0.12f).Gain(0.5f).At(0.28f),
                ]
            ),
            Effect(
                SpellPackOpen,
                MediumImpact,
                Clear,
                Hall,
                [
                    Noise(0.2f).Held(0.02f, 0.9f, 0.02f).BandPass(1400, 4200).Tremolo(70, 0.9f).Gain(0.7f),
                    Pop(300).At(0.2f),
                    .. Phrase(Glint, "D6 A5 F#6 D6 A6 D7", 0.045f, gain: 0.6f, at: 0.24f),
                ]
            ),
        ];

    /// <summary>
    /// The tap and the coin are bursts, as they can come in quick succession, and the two fanfares
    /// are full effects. In MainMenuHeroUnlock the accented fifth snare stroke falls at 4 * 0.06 =
    /// 0.24 s, where both horns and the bass begin. Their last note is at place 8, so it sounds at
    /// 0.24 + 8 * 0.09 = 0.96 s, the start of the cymbal. In HeroUpgrade the bells enter at 0.16 s
    /// with the third horn note.
    /// </summary>
    private static SFXData[] Menus() =>
        [
            Burst(
                MainMenuButtonTap,
                Selection,
                Soft,
                [Sine(880, 0.07f).GlideTo(1175, 0.02f).Ring(2, 0.3f), Sine(1760, 0.035f).Gain(0.15f)]
            ),
            Burst(
                CurrencyCollection,
                Selection,
                Faint,
                [Sine(1568, 0.06f).Ring(3, 0.4f), Sine(2093, 0.2f).Ring(3, 0.4f).At(0.045f)]
            ),
            Effect(
                SFXType.HeroUpgrade,
                Success,
                Clear,
                Hall,
                [
                    Thud(180, 0.2f).Gain(0.8f),
                    .. Phrase(Horn, "F4 Bb4 F5 - - -", 0.08f),
                    .. Phrase(Bell, "Bb5 D6 F6", 0.05f, gain: 0.35f, at: 0.16f),
                ]
            ),
            Effect(
                MainMenuHeroUnlock,
                Success,
                Loud,
                Hall,
                [
                    .. Phrase(Snare, "oooo*", 0.06f, gain: 0.5f),
                    .. Phrase(Horn, "C5 C5 C5 F5 - - G5 - A5 - - - - - -", 0.09f, at: 0.24f),
                    .. Phrase(Horn, "A4 A4 A4 C5 - - E5 - F5 - - - - - -", 0.09f, gain: 0.5f, at: 0.24f),
                    .. Phrase(Bass, "F2 - - A2 - - C3 - F3 - - - - - -", 0.09f, gain: 0.45f, at: 0.24f),
                    .. Phrase(Cymbal, "*", 1, gain: 0.25f, at: 0.96f),
                ]
            ),
        ];

    /// <summary>
    /// The metal sounds at the moment of contact, so in GearEquip the thud and the clang share a
    /// start at 0.08 s, near the end of the whoosh. GearUpgrade strikes twice, the second time
    /// higher and longer. In GearMerge one sine rises from 220 Hz and another falls from 1760 Hz,
    /// and both arrive at 659 Hz after 0.42 s, where a clang of that same pitch and a thud seal
    /// them. The three times and the three pitches have to move together.
    /// </summary>
    private static SFXData[] Gear() =>
        [
            Effect(
                GearEquip,
                MediumImpact,
                Clear,
                Dry,
                [
                    Whoosh(700, 1900, 0.1f).Gain(0.6f),
                    Thud(240, 0.1f).At(0.08f),
                    .. Clang(1250, 0.16f, at: 0.08f, gain: 0.5f),
                ]
            ),
            Effect(
                GearUnequip,
                LightImpact,
                Soft,
                Dry,
                [.. Clang(930, 0.08f, gain: 0.5f), Whoosh(1700, 500, 0.2f).At(0.03f)]
            ),
            Effect(
                GearUpgrade,
                MediumImpact,
                Clear,
                Room,
                [.. Clang(784, 0.18f, gain: 0.7f), .. Clang(1047, 0.45f, at: 0.14f), Shimmer(0.4f).At(0.16f)]
            ),
            Effect(
                GearMerge,
                Success,
                Loud,
                Hall,
                [
                    Sine(220, 0.42f).Swell(0.38f).GlideTo(659).Tremolo(16, 0.6f).Gain(0.4f),
                    Sine(1760, 0.42f).Swell(0.38f).GlideTo(659).Tremolo(16, 0.6f).Gain(0.25f),
                    Thud(170, 0.3f).At(0.42f),
                    .. Clang(659, 0.6f, at: 0.42f, gain: 0.7f),
                    .. Phrase(Glint, "E6 G#6 B6", 0.06f, gain: 0.35f, at: 0.52f),
                ]
            ),
        ];

    /// <summary>
    /// Leaves MinDelay at its default, even when the room is Dry. That is the difference between a
    /// dry Effect, such as InGameWallHit, and a Burst.
    /// </summary>
    private static SFXData Effect(SFXType type, HapticType haptic, float peak, float room, Tone[] layers) =>
        new()
        {
            SfxType = type,
            HapticType = haptic,
            Clip = new Recipe(peak, room, layers),
        };

    /// <summary>
    /// Takes no room, since a burst is dry by definition: tails of reverberation would pile up when
    /// plays follow each other at 0.06 s.
    /// </summary>
    private static SFXData Burst(SFXType type, HapticType haptic, float peak, Tone[] layers) =>
        new()
        {
            SfxType = type,
            HapticType = haptic,
            Clip = new Recipe(peak, Dry, layers),
            MinDelay = Rapid,
        };
}
