using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbleward.Engine.Scene;

/// <summary>The assets and templates that one runtime has built, each known by the lambda that declares it.</summary>
internal sealed class Catalogue
{
    /// <summary>
    /// Each builder's method, asked of the delegate once. The game compiled to machine code finds a delegate's method
    /// by reflection and makes a new one each time it is asked, and assets are looked up within frames (a die's shot
    /// and a monster's death look up their mission events, a shot its template): the crowd's step allocated 552 bytes
    /// a frame so, and 496 with this table, against 480 on the JIT, which keeps the method in the delegate. A builder
    /// written without captures is one delegate for good; one that captures is held no longer than itself.
    /// </summary>
    private static readonly ConditionalWeakTable<Delegate, MethodInfo> Methods = new();

    private readonly Dictionary<(MethodInfo Builder, string? Key), object?> entries = [];

    public static IEnumerable<object?> Built => Runtime.Local<Catalogue>().entries.Values;

    public static T Once<TState, T>(Delegate builder, string? key, TState state, Func<TState, T> make)
        where T : class
    {
        var entries = Runtime.Local<Catalogue>().entries;
        var id = (Methods.GetValue(builder, static it => it.Method), key);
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
