using System.Text.Json.Serialization;

namespace Tumbleward.Engine.Storage;

/// <summary>
/// How a <see cref="SaveFile{T}"/> holds its record under its key. The type name is for people who read the file;
/// loading never looks at it.
/// </summary>
public sealed record SaveEnvelope<T>([property: JsonPropertyName("__type")] string? Type, T? Value)
    where T : class;
