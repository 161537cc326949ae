/*
 * Reads and writes fields' scalars and lists as JSON, taking several token kinds in but writing
 * one kind out. JsonRecords registers these converters in its options. The numeric readers, and
 * the bool reader for unquoted values, go through JsonScalars.Number, which makes a double that
 * each narrows to its own type. ListConverter calls one scalar converter per element, so lists
 * forgive the same spellings. A value that fits no form throws JsonException instead of becoming a
 * default.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Twinfire.Catalogs.Converters;

// The forgiving forms of stored values: "7" is a number, 1 is true, 12 is a text. They apply by a field's type.

public sealed class ToInt : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Halves go to the even neighbour, so 2.5 gives 2 and 7.5 gives 8. Only unquoted numbers
        // may have a fraction: the Integer style refuses "7.5" in quotes.
        var number = Math.Round(JsonScalars.Number(ref reader, NumberStyles.Integer), MidpointRounding.ToEven);

        // The range is checked before the cast, so an oversized number throws and cannot turn into
        // a wrong int.
        return number is >= int.MinValue and <= int.MaxValue ? (int)number : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}

public sealed class ToFloat : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var number = (float)JsonScalars.Number(ref reader, NumberStyles.Float);

        // Narrowing to float can overflow: 1e300 is a finite double but an infinite float, and is
        // refused here.
        return float.IsFinite(number) ? number : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        // Whole values keep a decimal point, so 7 is written as 7.0, while 0.5 and 1E+20 stay as
        // they are.
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}

public sealed class ToBool : JsonConverter<bool>
{
    public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Quoted text must spell true or false in any case, so "1" throws although a bare 1 is
        // true.
        if (reader.TokenType != JsonTokenType.String)
        {
            return JsonScalars.Number(ref reader, NumberStyles.None) != 0;
        }

        return bool.TryParse(reader.GetString(), out var flag) ? flag : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);
}

public sealed class ToString : JsonConverter<string>
{
    /// <summary>
    /// A number keeps its digits as written, so 1.50 becomes "1.50".
    /// </summary>
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
            JsonTokenType.True => bool.TrueString,
            JsonTokenType.False => bool.FalseString,
            _ => throw new JsonException(),
        };

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}

public sealed class ToListInt() : ListConverter<int>(new ToInt());

public sealed class ToListBool() : ListConverter<bool>(new ToBool());

public sealed class ToListString() : ListConverter<string>(new ToString());

public abstract class ListConverter<T>(JsonConverter<T> item) : JsonConverter<List<T>>
{
    public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException();
        }

        var items = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // The element converter is called directly, without the serializer's own null
            // handling, so a null element throws even in a list of strings.
            items.Add(item.Read(ref reader, typeof(T), options)!);
        }

        return items;
    }

    public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        value.ForEach(each => item.Write(writer, each, options));
        writer.WriteEndArray();
    }
}

internal static class JsonScalars
{
    public static double Number(ref Utf8JsonReader reader, NumberStyles spelling) => reader.TokenType switch
    {
        JsonTokenType.Number => reader.GetDouble(),
        JsonTokenType.True => 1,
        JsonTokenType.False => 0,
        JsonTokenType.String when double.TryParse(
            reader.GetString(), spelling, CultureInfo.InvariantCulture, out var number) =>
            number,
        _ => throw new JsonException(),
    };
}
