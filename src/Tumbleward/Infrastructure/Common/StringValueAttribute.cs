using System.Reflection;

namespace Tumbleward.Infrastructure.Common;

/// <summary>Gives a member of an enumeration a text of its own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringValueAttribute(string value) : Attribute
{
    public string StringValue { get; set; } = value;
}

public static class EnumExtensions
{
    /// <summary>Null for a member without a <see cref="StringValueAttribute"/>, and for a number that names no member.</summary>
    public static string? GetStringValue(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<StringValueAttribute>()?.StringValue;
}
