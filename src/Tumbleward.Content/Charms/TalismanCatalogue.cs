/*
 * Defines the five talismans and the settings that gather them. Each talisman property passes its
 * numbers and a function that makes its effect to Talisman, which derives the text keys and the
 * icon path from the id and adds a particle aura. Vars lists the results with the slot prices, and
 * TalismanLayout reads it for its slots and its teasers.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Content.Visuals;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Content.Charms;

/// <summary>The five talismans, and what their slots cost.</summary>
public static class TalismanCatalogue
{
    /// <summary>
    /// Boost is a fraction although the description speaks of per cent: 0.5 is half as much again,
    /// not half a per cent.
    /// </summary>
    public static TalismanData ArmyOfOne =>
        Talisman(
            "Army of One",
            "army_of_one",
            Palette.Danger,
            "fx/flame",
            text => new TalismanEffectArmyOfOne
            {
                Boost = 0.5f,
                LocalizationDescriptionID = text,
                Description = "+{0}% damage for a lone hero",
            }
        );
    public static TalismanData SafetyInNumbers =>
        Talisman(
            "Safety in Numbers",
            "safety_in_numbers",
            Palette.Neutral,
            "fx/star",
            text => new TalismanEffectSafetyInNumbers
            {
                Boost = 0.15f,
                LocalizationDescriptionID = text,
                Description = "+{0}% damage with a full board",
            }
        );
    /// <summary>
    /// The description has two gaps, the chance first and the extra second. A translation has to
    /// keep those numbers, though it may change their order.
    /// </summary>
    public static TalismanData MakeItRain =>
        Talisman(
            "Make It Rain",
            "make_it_rain",
            Palette.Experience,
            "fx/drop",
            text => new TalismanEffectMakeItRain
            {
                Chance = 0.3f,
                Extra = 0.5f,
                LocalizationDescriptionID = text,
                Description = "{0}% chance of {1}% more experience",
            }
        );
    /// <summary>
    /// Both numbers are fractions: it heals 0.3 of health once health is down to 0.25.
    /// </summary>
    public static TalismanData Revitalizer =>
        Talisman(
            "Revitalizer",
            "revitalizer",
            Palette.Health,
            "fx/plus",
            text => new TalismanEffectRevitalizer
            {
                HealPercentage = 0.3f,
                Threshold = 0.25f,
                LocalizationDescriptionID = text,
                Description = "Heals {0}% once, at {1}% health",
            }
        );
    /// <summary>
    /// A hundredth of the victim's health, so 1 here would mean all of it.
    /// </summary>
    public static TalismanData Vampirizer =>
        Talisman(
            "Vampirizer",
            "vampirizer",
            Palette.Premium,
            "fx/heart",
            text => new TalismanEffectVampirizer
            {
                HealPercentage = 0.01f,
                LocalizationDescriptionID = text,
                Description = "Heals {0}% of each victim's health",
            }
        );

    /// <summary>
    /// Each read builds a new TalismanVars, so a change made to one copy is not seen by the next
    /// reader. A talisman added to Instances also appears among the teasers on the locked castle
    /// card, and the collection row there is sized for five.
    /// </summary>
    public static TalismanVars Vars =>
        new()
        {
            SlotsPrice = [250, 600],
            Instances = [ArmyOfOne, SafetyInNumbers, MakeItRain, Revitalizer, Vampirizer],
            OnboardingTalisman = SafetyInNumbers,
        };

    /// <summary>
    /// The id must match the text keys and the picture's file: "make_it_rain" gives
    /// "Talisman.make_it_rain.Title" and "talismans/make_it_rain". The title names the asset and
    /// its aura, so no two talismans should share one. The effect comes as a function because its
    /// description key is only derived here.
    /// </summary>
    private static TalismanData Talisman(
        string title,
        string id,
        Color aura,
        Sprite mote,
        Func<LocalizedText, TalismanEffect> effect
    ) =>
        Asset.Named(
            title,
            () =>
                new TalismanData
                {
                    Title = title,
                    LocalizationTitleID = $"Talisman.{id}.Title",
                    Icon = $"talismans/{id}",
                    Effect = effect($"Talisman.{id}.Description"),
                    Vfx = Template.Named($"{title} aura", root => root.Add(Aura(aura, mote))),
                }
        );

    /// <summary>
    /// Two particle layers share one colour and one mote; the wisps start from the common preset
    /// and override only radius and life.
    /// </summary>
    private static ParticleEmitter Aura(Color color, Sprite mote) =>
        new(
            Particles.Sparks(color, 5, mote),
            Particles.Wisps(mote, color, rate: 2.5f) with
            {
                Radius = 0.35f,
                Life = (0.7f, 1),
            }
        );
}
