/*
 * Runs once for each shape listed on the generated JSON context, so a shape added there is tested
 * without a change here. Each text is read twice under the same settings, once through the
 * generated description and once through reflection, and the two outcomes are compared as strings.
 * The game's types are reached by name through reflection, so renaming one breaks these tests only
 * when they run.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Tests.Infrastructure;

/// <summary>The remote values' shapes that are described when the game is built read exactly as reflection reads them.</summary>
public sealed class RemoteJsonTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay above those that
    /// use it.
    /// </summary>
    private static readonly Assembly Game = typeof(RemoteJson).Assembly;

    private static readonly Type ShapesContext = Game.GetType("Tumbleward.Infrastructure.Remote.RemoteJsonShapes")!;

    /// <summary>
    /// Both results are written with these same options, so a difference can only come from the
    /// reading. Fields are included, or values held in them would be compared by nobody.
    /// </summary>
    private static readonly JsonSerializerOptions Written = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>The built-in defaults of every key that holds JSON, each also read as every other shape, and texts that are wrong for all.</summary>
    private static readonly string[] Texts =
    [
        .. Game.GetType("Tumbleward.Infrastructure.Remote.DvrDefaults")!
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(string))
            .Select(field => (string)field.GetValue(null)!),
        "{}",
        "null",
        "[]",
        """["a", null]""",
        """{"a": "b", "a": "c"}""",
        """{"baseChance": 0.5, "BASECHANCE": 0.25}""",
        """{"baseChance": "half"}""",
        """{"levelDifficultyOverrides": [null]}""",
        """{"MINIBOSSLEVELAPPEARANCES": [{"type": 1, "levelAppearance": 4}]}""",
        """{"rvLimitationData": [{"scenario": 1, "limitationType": 0, "quantity": 2}]}""",
        """{"heroUnlockSettings": null}""",
        "{",
    ];

    /// <summary>
    /// Takes the shapes from the constructor arguments of the context's attributes, as full names,
    /// which the test turns back into types.
    /// </summary>
    public static TheoryData<string> Shapes =>
        [
            .. ShapesContext
                .GetCustomAttributesData()
                .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
                .Select(attribute => ((Type)attribute.ConstructorArguments[0].Value!).FullName!),
        ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_described_shape_reads_every_text_as_reflection_does(string shape)
    {
        // The game's assembly gives null for a type it does not hold, such as a framework type,
        // which the second lookup then finds.
        var type = ShapesContext.Assembly.GetType(shape) ?? Type.GetType(shape)!;
        var context = (JsonSerializerContext)ShapesContext.GetProperty("Default")!.GetValue(null)!;
        // Without this, a shape missing from the context could be read by reflection on both sides
        // and agree with itself.
        Assert.NotNull(context.GetTypeInfo(type));

        foreach (string name in (string[])["Options", "Whole"])
        {
            var described = (JsonSerializerOptions)
                typeof(RemoteJson).GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
            // The copy keeps every setting and changes only the resolver, so the two differ in
            // nothing but where the description of the type comes from.
            var reflected = new JsonSerializerOptions(described)
            {
                TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
            };
            foreach (string text in Texts)
                Assert.Equal(Outcome(text, type, reflected), Outcome(text, type, described));
        }
    }

    /// <summary>
    /// Turns a result into text, as two objects read separately need not count as equal even with
    /// the same content. Only JsonException counts as a refusal; any other exception fails the
    /// test.
    /// </summary>
    private static string Outcome(string text, Type type, JsonSerializerOptions options)
    {
        try
        {
            return "read " + JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, options), type, Written);
        }
        catch (JsonException problem)
        {
            // The message is part of the outcome, so both ways must refuse a text for the same
            // reason, not merely both refuse it.
            return "refused: " + problem.Message;
        }
    }
}
