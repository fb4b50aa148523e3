using System.Text;

namespace Tumbleward.Infrastructure.Publisher;

/// <summary>A text builder that makes a new string only when its content has been touched.</summary>
public sealed class StringFast(int initialCapacity = 32)
{
    private readonly StringBuilder buffer = new(initialCapacity);
    private string? generated;

    public StringFast Clear()
    {
        buffer.Clear();
        generated = null;
        return this;
    }

    public StringFast Append(string text)
    {
        buffer.Append(text);
        generated = null;
        return this;
    }

    public override string ToString() => generated ??= buffer.ToString();
}
