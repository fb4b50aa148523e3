namespace Tumbleward.Engine.Physics;

/// <summary>
/// A component that hears when a collider on its object, or under its body, begins to overlap another and one of the
/// two is a trigger. Being enabled, moved or given a new layer inside the other counts as entering it.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Collider other);
}

/// <summary>Hears of a trigger contact in every physics step that it lasts, the first included.</summary>
public interface IContactStayListener
{
    void OnContactStay(Collider other);
}

/// <summary>Hears when two solid colliders meet, of which at least one has a dynamic body.</summary>
public interface ISolidContactListener
{
    void OnSolidContactEnter(Collider other);
}

/// <summary>Which of the contact listeners a component is.</summary>
[Flags]
internal enum ContactHearing : byte
{
    None = 0,
    Enter = 1,
    Stay = 2,
    Solid = 4,
}
