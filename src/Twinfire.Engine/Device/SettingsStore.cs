using System.Globalization;
using System.Text.Json;

namespace Twinfire.Engine;

/// <summary>Small local values by key. Every change is written at once.</summary>
public sealed class SettingsStore
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string? path;
    private readonly Dictionary<string, string> values = [];
    private bool hasFailed;

    /// <summary>A store that lives in memory only.</summary>
    public SettingsStore()
    {
    }

    /// <summary>
    /// A store kept in a file. A damaged file is set aside under another name, and the store starts empty.
    /// </summary>
    public SettingsStore(string path)
    {
        this.path = path;

        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path))
                ?? throw new JsonException("The file holds no settings.");
        }
        catch (JsonException)
        {
            SetAside(path);
        }
    }

    /// <summary>
    /// Raised at the first write that fails, with the file's path: from then on the settings last only until the game
    /// closes, and the player has to be told. The reason is in the log.
    /// </summary>
    public event Action<string>? WriteFailed;

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            Write();
        }
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            Write();
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        Write();
    }

    private static void SetAside(string path) =>
        Log.Warning($"The settings file was damaged and has been kept as {PrivateFiles.SetAside(path)}.");

    private void Write()
    {
        if (path is null)
        {
            return;
        }

        try
        {
            PrivateFiles.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasFailed)
            {
                hasFailed = true;
                Log.Warning("The settings could not be written; they last until the game closes.", exception);
                WriteFailed?.Invoke(path);
            }
        }
    }
}
