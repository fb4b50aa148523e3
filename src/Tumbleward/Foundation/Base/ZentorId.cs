namespace Tumbleward.Foundation.Base;

/// <summary>Base of typed text ids, so that the id of one kind of thing cannot be passed for another's.</summary>
public abstract class ZentorId<T>(string id = "") : IEquatable<ZentorId<T>>, IComparable<ZentorId<T>>
    where T : ZentorId<T>, new()
{
    protected ZentorId(ZentorId<T> other)
        : this(other.Id) { }

    /// <summary>The text that is saved and compared; empty for no id.</summary>
    public string Id { get; private set; } = id;

    public static T Empty() => new();

    public static T Create(string id)
    {
        var created = Empty();
        ((ZentorId<T>)created).Id = id;
        return created;
    }

    public static bool IsNullOrEmpty(ZentorId<T>? id) => id is null || id.IsEmpty();

    public static implicit operator string(ZentorId<T> id) => id.Id;

    public static bool operator ==(ZentorId<T>? left, ZentorId<T>? right) => Equals(left, right);

    public static bool operator !=(ZentorId<T>? left, ZentorId<T>? right) => !Equals(left, right);

    public bool IsEmpty() => string.IsNullOrEmpty(Id);

    public bool Equals(ZentorId<T>? other) => other is not null && Id == other.Id;

    public override bool Equals(object? obj) => Equals(obj as ZentorId<T>);

    /// <summary>By the text of the ids, in the current culture; an id sorts after none.</summary>
    public int CompareTo(ZentorId<T>? other) => string.Compare(Id, other?.Id, StringComparison.CurrentCulture);

    public override int GetHashCode() => Id.GetHashCode();

    public override string ToString() => Id;
}
