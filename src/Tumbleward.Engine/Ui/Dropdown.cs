namespace Tumbleward.Engine.Ui;

/// <summary>A button that shows one of several options, and the list of them when it is clicked.</summary>
public sealed class Dropdown : Button
{
    private readonly List<Button> rows = [];

    public Dropdown() => Clicked.Add(Open);

    public required Label Caption { get; init; }

    /// <summary>Active while the options are shown.</summary>
    public required SceneObject List { get; init; }

    /// <summary>Makes the button of one option, somewhere under <see cref="List"/>.</summary>
    public required Func<string, Button> AddRow { get; init; }

    /// <summary>Raised with the new index, for real changes only.</summary>
    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(Value);
        }
    } = [];

    public int Value { get; private set; }

    public void Select(int index)
    {
        int previous = Value;
        SetWithoutNotify(index);
        if (Value != previous)
            Changed.Invoke(Value);
    }

    public void SetWithoutNotify(int index)
    {
        Value = Math.Max(0, Math.Min(index, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(Value) ?? "";
    }

    public void Close()
    {
        List.SetActive(false);
        foreach (var row in rows)
            row.SceneObject.Destroy();
        rows.Clear();
    }

    protected override void OnDisabled() => Close();

    private void Open()
    {
        Close();
        foreach (var (index, option) in Options.Index())
        {
            var row = AddRow(option);
            row.Clicked.Add(() =>
            {
                Close();
                Select(index);
            });
            rows.Add(row);
        }
        List.SetActive(true);
    }
}
