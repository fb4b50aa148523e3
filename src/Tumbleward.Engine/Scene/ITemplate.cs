namespace Tumbleward.Engine.Scene;

/// <summary>A template seen through a base of what it makes, for lists and fields that take several kinds.</summary>
public interface ITemplate<out T>
    where T : class
{
    string Name { get; }

    /// <summary>The type that the builder declares, known without building anything.</summary>
    Type MadeType { get; }

    /// <summary>One dormant copy that is never created or drawn: read its settings, or call it.</summary>
    T Prototype { get; }

    /// <summary>Makes a copy at the template's own local pose. It is created and enabled inside this call.</summary>
    T Instantiate(SceneObject? parent = null);

    /// <summary>Makes a copy that sleeps until it is switched on, and is only created then.</summary>
    T InstantiateAsleep(SceneObject? parent = null);

    /// <summary>Makes a copy at a world pose. It is created and enabled inside this call.</summary>
    T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null);

    /// <summary>How many dormant copies wait, built ahead, for the next copies asked for.</summary>
    int CopiesAhead { get; }

    /// <summary>
    /// Builds a dormant copy now, which the next copy asked for is made of: that is only put in its place then, and
    /// created and enabled as any other. Nothing on it runs until then.
    /// </summary>
    void BuildAhead();

    /// <summary>Lets go of the copies built ahead, so that the next copies are built when they are asked for.</summary>
    void ForgetAhead();
}
