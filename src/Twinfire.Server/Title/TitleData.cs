using System.Collections.Concurrent;
using System.Text.Json;

namespace Twinfire.Server.Title;

/// <summary>The designers' catalogs and settings: one JSON object for each key.</summary>
public sealed class TitleData
{
    private readonly ConcurrentDictionary<string, string> documents = new();

    /// <summary>A key's document, or null. A change holds for the sign-ins that follow it.</summary>
    public string? this[string key]
    {
        get => documents.GetValueOrDefault(key);
        set
        {
            if (value is null)
            {
                documents.TryRemove(key, out _);
            }
            else
            {
                documents[key] = value;
            }
        }
    }

    /// <summary>Reads every KEY.json of a folder.</summary>
    /// <exception cref="StartupException">The folder is missing, or a file is not a JSON object.</exception>
    public static TitleData Load(string folder)
    {
        if (!Directory.Exists(folder))
        {
            throw new StartupException($"The title data folder {folder} does not exist.");
        }

        var titleData = new TitleData();
        foreach (var path in Directory.GetFiles(folder, "*.json").Order())
        {
            titleData[Path.GetFileNameWithoutExtension(path)] = ReadDocument(path);
        }

        return titleData;
    }

    internal GetTitleDataResult Get(GetTitleDataRequest request)
    {
        var asked = request.Keys?.ToHashSet(StringComparer.Ordinal);
        return new(documents.Where(document => asked?.Contains(document.Key) ?? true).ToDictionary());
    }

    private static string ReadDocument(string path)
    {
        try
        {
            var text = File.ReadAllText(path);
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false });

            return document.RootElement.ValueKind == JsonValueKind.Object
                ? text
                : throw new JsonException("It must hold one JSON object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The title data file {path} cannot be used", error);
        }
    }
}
