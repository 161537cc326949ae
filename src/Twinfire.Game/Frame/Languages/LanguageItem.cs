/*
 * Shows a language's flag and name, ticks it if it is the current one, and switches the game to it
 * on a click.
 */
namespace Twinfire.Game.Frame;

/// <summary>One row of the language list.</summary>
public sealed class LanguageItem : Component
{
    public AssignObjects assignObjects = new();
    public string languageName = "";
    public string languageCode = "";
    public bool isCurrentLanguage;

    public void Set(string languageName, string languageCode)
    {
        this.languageName = languageName;
        this.languageCode = languageCode;
        isCurrentLanguage = World.Localization.Current.Name == languageName;

        assignObjects.flag.Show(languageCode);
        assignObjects.name.Value = languageName;
        assignObjects.tickIcon.SetActive(isCurrentLanguage);
    }

    public void OnClick()
    {
        World.Localization.SwitchTo(languageName);

        // Set compares names with the current language, so running it again with each row's own
        // stored values, after the switch, clears the old tick and sets the new one.
        foreach (var row in World.All<LanguageItem>())
        {
            row.Set(row.languageName, row.languageCode);
        }
    }

    public sealed class AssignObjects
    {
        public Image flag = null!;
        public Text name = null!;
        public SceneObject tickIcon = null!;
    }
}
