namespace Tumbleward.Interface.Widgets;

/// <summary>Shows one item, and redraws itself whenever it is given one, even the same again.</summary>
public abstract class Widget<T> : Component
{
    /// <summary>The default of its type until <see cref="IsDataSet"/>.</summary>
    public virtual T Data
    {
        get;
        set
        {
            field = value;
            IsDataSet = !EqualityComparer<T>.Default.Equals(value, default);
            Refresh();
        }
    } = default!;

    public bool IsDataSet { get; private set; }

    public abstract void Refresh();
}
