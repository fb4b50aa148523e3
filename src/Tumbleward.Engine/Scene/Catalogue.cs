using System.Reflection;

namespace Tumbleward.Engine.Scene;

/// <summary>The assets and templates that one runtime has built, each known by the lambda that declares it.</summary>
internal sealed class Catalogue
{
    private readonly Dictionary<(MethodInfo Builder, string? Key), object?> entries = [];

    public static IEnumerable<object?> Built => Runtime.Local<Catalogue>().entries.Values;

    public static T Once<TState, T>(Delegate builder, string? key, TState state, Func<TState, T> make)
        where T : class
    {
        var entries = Runtime.Local<Catalogue>().entries;
        var id = (builder.Method, key);
        if (entries.TryGetValue(id, out object? known))
            return (T?)known
                ?? throw new InvalidOperationException(
                    $"The asset {builder.Method.Name} {key} needs itself to be built; make one reference of the cycle a Func."
                );

        // Capturing builders share one method, so without a name every caller would get the first one's result.
        if (
            key is null
            && builder
                .Target?.GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Length > 0
        )
            throw new InvalidOperationException(
                $"The builder {builder.Method.Name} captures variables; declare it with Named."
            );

        entries[id] = null;
        try
        {
            var made = make(state);
            entries[id] = made;
            return made;
        }
        catch
        {
            entries.Remove(id);
            throw;
        }
    }
}
