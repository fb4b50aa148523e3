namespace Tumbleward.Foundation.Base;

/// <summary>An override noted down while authoring. The shipped game never applies it.</summary>
public readonly record struct TestVariable<T>(bool Use, T Value)
{
    /// <summary>Leaves <paramref name="val"/> as it is, whatever <see cref="Use"/> says.</summary>
    public void GetTestValue(ref T val) { }
}
