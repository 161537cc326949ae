using System.Text.Json;

namespace Twinfire.Game.GameData;

/// <summary>Reads catalogs and player records, so that a malformed one is an ordinary failure.</summary>
public static class Documents
{
    /// <summary>Reads a title-data key from the sign-in snapshot.</summary>
    public static void ReadCatalog<T>(string key, Action<T> keep, Action? onComplete, Action? onFail) =>
        PlayFabManager.Instance.GetTitleData(
            key,
            json => Read(key, json, keep, onComplete, onFail),
            _ => onFail?.Invoke());

    /// <summary>Hands the document to <paramref name="keep"/> and completes, or fails and keeps nothing.</summary>
    public static void Read<T>(string name, string json, Action<T> keep, Action? onComplete, Action? onFail)
    {
        T document;

        try
        {
            RefuseNullEntries(json);
            document = Extension.DeserializeObject<T>(json);
        }
        catch (JsonException cause)
        {
            Log.Warning($"The document \"{name}\" cannot be read: {cause.Message}");
            onFail?.Invoke();
            return;
        }

        keep(document);
        onComplete?.Invoke();
    }

    // The JSON reader would put such an entry into its list, where it would break whichever rule met it first.
    private static void RefuseNullEntries(string json)
    {
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(json));

        for (var before = JsonTokenType.None; reader.Read(); before = reader.TokenType)
        {
            if (reader.TokenType == JsonTokenType.Null && before != JsonTokenType.PropertyName)
            {
                throw new JsonException("A list has a null entry.");
            }
        }
    }
}
