namespace Tumbleward.Engine.Localization;

/// <summary>A text known by its key and looked up at each use, so that it follows the locale. No key is no text.</summary>
public readonly record struct LocalizedText(string? Key)
{
    public bool IsEmpty => string.IsNullOrEmpty(Key);

    /// <summary>The text in the selected locale.</summary>
    public string Value => Key is { Length: > 0 } ? Texts.Get(Key) : "";

    public static implicit operator LocalizedText(string? key) => new(key);

    /// <summary>The text with its placeholders filled.</summary>
    public string Format(params object?[] arguments) => Texts.Fill(Value, arguments);

    public override string ToString() => Value;
}
