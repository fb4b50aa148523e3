using System.Runtime.CompilerServices;

namespace Tumbleward.Engine.Scene;

/// <summary>Declares content that each runtime builds once, on first use.</summary>
public static class Asset
{
    /// <summary>
    /// This runtime's one result of the builder written here:
    /// <c>public static HeroConfig Archer => Asset.Of(() => new HeroConfig { ... });</c>
    /// </summary>
    public static T Of<T>(Func<T> build, [CallerMemberName] string name = "")
        where T : class => Catalogue.Once(build, key: null, (name, build), Enable);

    /// <summary>One asset of a family that shares a builder, for each <paramref name="name"/>.</summary>
    public static T Named<T>(string name, Func<T> build)
        where T : class => Catalogue.Once(build, name, (name, build), Enable);

    /// <summary>The assets of a type that have been built so far.</summary>
    public static IEnumerable<T> Loaded<T>() => Catalogue.Built.OfType<T>();

    private static T Enable<T>((string Name, Func<T> Build) declared)
    {
        var built = declared.Build();
        if (built is ConfigAsset asset)
        {
            if (asset.Name.Length == 0)
                asset.Name = declared.Name;
            asset.OnEnabled();
        }
        return built;
    }
}
