using System.Reflection;
using System.Text.Json;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Tour;

/// <summary>One public method of a <see cref="TourStops"/> class.</summary>
public sealed record TourStop(Type Feature, MethodInfo Method)
{
    public static IEnumerable<TourStop> All =>
        from feature in typeof(TourStops).Assembly.GetTypes()
        where feature.IsSubclassOf(typeof(TourStops)) && !feature.IsAbstract
        orderby feature.Name
        from method in feature.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        select new TourStop(feature, method);

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(Method.Name);

    /// <summary>A stop answers to its own name and to its class's, in any case, with or without hyphens and "Stops".</summary>
    public bool AnswersTo(string name) =>
        new[] { Method.Name, Feature.Name, Feature.Name.Replace("Stops", "") }.Contains(
            name.Replace("-", ""),
            StringComparer.OrdinalIgnoreCase
        );

    public void Visit(GameDriver driver, Action<string> shoot)
    {
        var stops = Activator.CreateInstance(Feature) as TourStops;
        stops?.Begin(driver, name => shoot(name ?? Name));
        Method.CreateDelegate<Action>(stops)();
    }
}
