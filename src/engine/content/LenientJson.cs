using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Yearmarch.Engine.Content;

/// <summary>Reads records that come from outside and may be older or newer than the code.</summary>
/// <remarks>
/// Unknown members are passed over. A member that is missing, or null where it could hold null, keeps its initial value,
/// and a null inside a list or map is an error, so a record never holds a null that its type does not promise.
/// Vectors are objects with "x", "y" and "z"; enumerations are numbers or names.
/// </remarks>
public static class LenientJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameAxesInLowerCase, KeepNullsOut } },
    };

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text)
        where T : class => WithoutNullItems(JsonSerializer.Deserialize<T>(text, Options));

    private static void NameAxesInLowerCase(JsonTypeInfo type)
    {
        if (type.Type != typeof(Vector2) && type.Type != typeof(Vector3))
            return;

        foreach (var axis in type.Properties)
            axis.Name = axis.Name.ToLowerInvariant();
    }

    private static void KeepNullsOut(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.PropertyType.IsValueType || member.Set is not { } set)
                continue;

            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, WithoutNullItems(value));
            };
        }
    }

    private static T WithoutNullItems<T>(T value)
    {
        var items = value is IDictionary map ? map.Values : value as ICollection;
        return items?.Cast<object?>().Contains(null) is true ? throw new JsonException("A list or map holds null.") : value;
    }
}
