using System.Globalization;

namespace Twinfire.Engine;

/// <summary>A world's language: the one last chosen, else the device's, else the phrasebook's first.</summary>
public sealed class Localization
{
    private const string SettingsKey = "Language";

    private readonly Phrasebook phrasebook;
    private readonly SettingsStore settings;

    internal Localization(Phrasebook? phrasebook, SettingsStore settings, IDevice device)
    {
        this.phrasebook = phrasebook ?? Phrasebook.Empty;
        this.settings = settings;

        Current = Named(settings.GetString(SettingsKey))
            ?? Languages.FirstOrDefault(language => language.Code == device.Locale.Split('-')[0])
            ?? Languages[0];
    }

    public event Action? Changed;

    public IReadOnlyList<Language> Languages => phrasebook.Languages;

    public Language Current { get; private set; }

    /// <summary>
    /// The term's text in the current world's language. An unknown term logs an error and stands for itself.
    /// </summary>
    public static string Get(string term)
    {
        var localization = World.Current.Localization;

        var texts = localization.phrasebook.Terms.GetValueOrDefault(term);

        if (texts?.GetValueOrDefault(localization.Current.Code) is { } text)
        {
            return text;
        }

        Log.Error($"There is no {localization.Current.Name} text for the term \"{term}\".");

        return term;
    }

    /// <summary>The term's text with its "{0}" places filled.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    public bool HasTerm(string term) => phrasebook.Terms.ContainsKey(term);

    /// <summary>Switches language and remembers the choice. An unknown name changes nothing.</summary>
    public void SwitchTo(string name)
    {
        if (Named(name) is { } language && language != Current)
        {
            Current = language;
            settings.SetString(SettingsKey, name);
            Changed?.Invoke();
        }
    }

    private Language? Named(string name) => Languages.FirstOrDefault(language => language.Name == name);
}
