using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Twinfire.Catalogs.Converters;

namespace Twinfire.Catalogs;

/// <summary>How records look as JSON: their public fields by name, in order of declaration, and nothing else.</summary>
public static class JsonRecords
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
        Converters =
        {
            new ToInt(),
            new ToFloat(),
            new ToBool(),
            new ToString(),
            new ToListInt(),
            new ToListBool(),
            new ToListString(),
        },
    };

    /// <summary>The same, but a key that no field takes is an error: for checking our own catalogs.</summary>
    public static JsonSerializerOptions Strict { get; } =
        new(Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];

            if (member.AttributeProvider is not FieldInfo)
            {
                type.Properties.RemoveAt(i);
            }
            else if (member.Set is { } set)
            {
                member.Set = (record, value) => SetUnlessNull(set, record, value);
            }
        }
    }

    // An absent text or list is written as null, and must not cost the player the whole record when read back.
    private static void SetUnlessNull(Action<object, object?> set, object record, object? value)
    {
        if (value is not null)
        {
            set(record, value);
        }
    }
}
