using System.Reflection;

namespace Twinfire.Game.Frame;

/// <summary>One row of the fixed table of types that may be encoded. No other type is ever made from bytes.</summary>
internal sealed class RecordType
{
    private static readonly Type[] PlainTypes =
        [typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(string), typeof(object)];

    /// <summary>The game's own records, and the catalogs' records that it sends on.</summary>
    private static readonly Assembly[] Declaring =
        [typeof(RecordType).Assembly, typeof(EncodableAttribute).Assembly];

    private static readonly Dictionary<Type, RecordType> ByType = [];
    private static readonly Dictionary<uint, RecordType> ByCode = [];

    static RecordType()
    {
        var declared = Declaring.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsDefined(typeof(EncodableAttribute)));

        foreach (var type in PlainTypes.Concat(declared))
        {
            Admit(type);
        }
    }

    private RecordType(Type type)
    {
        Type = type;
        Fields = PlainTypes.Contains(type) || type.IsEnum ? [] : [.. FieldsOf(type)];

        // The code covers the fields too, so peers whose definitions differ refuse each other's records.
        Code = Hash($"{type.FullName}:{string.Join(',', Fields.Select(each => $"{each.FieldType} {each.Name}"))}");
    }

    public Type Type { get; }

    public FieldInfo[] Fields { get; }

    public uint Code { get; }

    public static RecordType Of(Type type) =>
        ByType.GetValueOrDefault(type) ?? throw new RecordFormatException($"{type} is not declared encodable.");

    public static RecordType Of(uint code) =>
        ByCode.GetValueOrDefault(code) ?? throw new RecordFormatException($"No known record has the code {code}.");

    /// <summary>What a list or array holds; null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    private static void Admit(Type type)
    {
        type = ElementOf(type) ?? type;

        if (ByType.ContainsKey(type) || !(PlainTypes.Contains(type) || Declaring.Contains(type.Assembly)))
        {
            return;
        }

        var row = new RecordType(type);
        ByType.Add(type, row);
        ByCode.Add(row.Code, row);

        foreach (var member in row.Fields)
        {
            Admit(member.FieldType);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .OrderBy(member => member.MetadataToken));

    // FNV-1a: string.GetHashCode differs from process to process.
    private static uint Hash(string text) => text.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);
}
