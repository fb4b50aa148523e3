/*
 * Walks the object graph of the game's content and fails on pictures or texts that do not exist.
 * The walk starts from the values of the static properties in the game's assembly, pops items off
 * a stack and pushes the parts that PartsOf finds in them, while FieldsOf decides how far
 * reflection goes. A separate test checks that the sound effects cover the whole enum of effect
 * types.
 */
using System.Reflection;
using Tumbleward.Content;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Sounds;
using Tumbleward.Engine.Audio;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Tests;

/// <summary>Builds everything that the content declares, so that a missing picture, text or screen fails before a player meets it.</summary>
public sealed class ShippedContentTests
{
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void Every_asset_and_template_builds_with_its_pictures_and_texts(string language)
    {
        using var game = new GameDriver(language: language);
        var pending = new Stack<object?>(Declarations());
        // Compared by reference, so that equal but separate objects are both walked, and objects
        // that refer to each other do not keep the loop going for ever.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var missing = new List<string>();

        while (pending.TryPop(out object? item))
        {
            // A missing picture or text is not added to seen, so it is listed once for each place
            // that holds it; Distinct below folds these.
            if (item is Sprite { Exists: false } sprite)
                missing.Add($"picture {sprite.Id}");
            else if (item is LocalizedText { Key: { Length: > 0 } key } && !Texts.Has(key))
                missing.Add($"text {key}");
            else if (item is not null && seen.Add(item))
                PartsOf(item).ToList().ForEach(pending.Push);
        }

        Assert.Empty(missing.Distinct().Order().ToList());
        // A walk that reached nothing would pass the check above, so one known item must have been
        // met.
        Assert.Contains(ArcherShots.Arrow, seen);
    }

    [Fact]
    public void Every_effect_has_a_sound() =>
        Assert.Empty(Enum.GetValues<SFXType>().Except(SoundEffects.All.Select(effect => effect.SfxType)));

    /// <summary>
    /// A static property of an open generic type cannot be read without its type arguments, so such
    /// types are left out.
    /// </summary>
    private static IEnumerable<object?> Declarations() =>
        from type in typeof(Game).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from property in type.GetProperties(Everything | BindingFlags.Static)
        select property.GetValue(null);

    /// <summary>
    /// The order matters: a string is itself enumerable and has to be stopped before the case for
    /// collections.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object item) =>
        item switch
        {
            ITemplate<object> template => [template.Prototype],
            string or Sprite or AudioClip or Delegate or MemberInfo => [],
            Array array when array.GetType().GetElementType() is { IsPrimitive: true } => [],
            System.Collections.IEnumerable items => items.Cast<object?>(),
            _ => FieldsOf(item.GetType()).Select(field => field.GetValue(item)),
        };

    /// <summary>
    /// DeclaredOnly leaves out inherited fields, so the recursion climbs BaseType to collect them,
    /// private ones included. It ends at the first type that is neither generic nor in a Tumbleward
    /// namespace.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is { IsEnum: false, Namespace: { } space }
        && (space.StartsWith("Tumbleward", StringComparison.Ordinal) || type.IsGenericType)
            ? type.GetFields(Everything | BindingFlags.Instance).Concat(FieldsOf(type.BaseType))
            : [];
}
