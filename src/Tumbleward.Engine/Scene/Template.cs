using System.Runtime.CompilerServices;

namespace Tumbleward.Engine.Scene;

/// <summary>A named builder of scene objects, compared by reference.</summary>
public abstract class Template(string name)
{
    public string Name => name;

    /// <summary>
    /// This runtime's one template for the builder written here, named after the calling member:
    /// <c>public static Template&lt;Pet&gt; Crow => Template.Of(root => root.Add(new Pet { ... }));</c>
    /// The builder runs only when a copy is wanted, so templates may refer to each other and to themselves.
    /// </summary>
    public static Template<T> Of<T>(Func<SceneObject, T> build, [CallerMemberName] string name = "")
        where T : class =>
        Catalogue.Once(build, key: null, (name, build), static made => new Template<T>(made.name, made.build));

    /// <summary>One template of a family that shares a builder, for each <paramref name="name"/>.</summary>
    public static Template<T> Named<T>(string name, Func<SceneObject, T> build)
        where T : class =>
        Catalogue.Once(build, name, (name, build), static made => new Template<T>(made.name, made.build));

    /// <summary>
    /// Builds a live copy's template again, with the poses and switches that the copy has now and whatever its
    /// components take over in <see cref="Component.OnCloned"/>, but none of its run-time state.
    /// </summary>
    public static T Clone<T>(T original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : Component
    {
        var source = original.SceneObject;
        var template =
            source.Template ?? throw new InvalidOperationException($"{source.Path} was not made from a template.");
        var clone = template.BuildRoot();
        TakeOver(source, clone);
        clone.Place(parent, position, rotation);
        return clone.Get<T>();
    }

    /// <summary>
    /// Gives another copy of the same template what <see cref="Clone"/> takes from <paramref name="original"/>: its
    /// poses, its switches and whatever its components take over. The copy's run-time state stays as it is.
    /// </summary>
    public static void CopyInto<T>(T original, T copy)
        where T : Component
    {
        var (source, target) = (original.SceneObject, copy.SceneObject);
        if (source.Template is null || source.Template != target.Template)
            throw new InvalidOperationException($"{target.Path} is no copy of {source.Path}'s template.");
        TakeOver(source, target);
    }

    public override string ToString() => name;

    private protected abstract SceneObject BuildRoot();

    private static void TakeOver(SceneObject source, SceneObject clone)
    {
        (clone.LocalPosition, clone.LocalRotation, clone.LocalScale) = (
            source.LocalPosition,
            source.LocalRotation,
            source.LocalScale
        );
        clone.Layer = source.Layer;
        clone.SetActive(source.ActiveSelf);
        for (int i = 0; i < Math.Min(source.Components.Count, clone.Components.Count); i++)
        {
            var (from, to) = (source.Components[i], clone.Components[i]);
            if (from.GetType() != to.GetType())
                continue;
            to.Enabled = from.Enabled;
            to.OnCloned(from);
        }
        for (int i = 0; i < Math.Min(source.Children.Count, clone.Children.Count); i++)
        {
            if (source.Children[i].Name == clone.Children[i].Name)
                TakeOver(source.Children[i], clone.Children[i]);
        }
    }
}

/// <summary>A template whose builder answers its main component, or the root itself when it has none.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name), ITemplate<T>
    where T : class
{
    public Type MadeType => typeof(T);

    /// <summary>Dormant copies, all alike, that the next copies asked for are made of.</summary>
    private readonly Stack<(SceneObject Root, T Main)> ahead = [];

    public T Prototype => field ??= Build().Main;

    public int CopiesAhead => ahead.Count;

    public T Instantiate(SceneObject? parent = null)
    {
        var (root, main) = TakeCopy();
        root.SetParent(parent, keepWorldPose: false);
        return main;
    }

    public T InstantiateAsleep(SceneObject? parent = null)
    {
        var (root, main) = TakeCopy();
        root.SetActive(false);
        root.SetParent(parent, keepWorldPose: false);
        return main;
    }

    public T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var (root, main) = TakeCopy();
        root.Place(parent, position, rotation);
        return main;
    }

    public void BuildAhead() => ahead.Push(Build());

    public void ForgetAhead() => ahead.Clear();

    private (SceneObject Root, T Main) TakeCopy() => ahead.TryPop(out var copy) ? copy : Build();

    private protected override SceneObject BuildRoot() => Build().Root;

    private (SceneObject Root, T Main) Build()
    {
        var root = new SceneObject(Name) { Template = this };
        return (root, build(root));
    }
}
