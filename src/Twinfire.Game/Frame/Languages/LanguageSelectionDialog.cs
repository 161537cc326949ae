namespace Twinfire.Game.Frame;

/// <summary>Lets the player try each language at once, then keep it or go back.</summary>
public sealed class LanguageSelectionDialog : DialogController
{
    public SceneObject listLanguageRoot = null!;
    public Template pf_languageItem = null!;
    public string currentLanguageName = "";
    public string currentLanguageCode = "";
    public string languageBeforeChanged = "";

    public void Set()
    {
        listLanguageRoot.DestroyChildren();
        (currentLanguageName, currentLanguageCode) = World.Localization.Current;

        foreach (var (name, code) in World.Localization.Languages)
        {
            Extension.AddChild(listLanguageRoot, pf_languageItem).Require<LanguageItem>().Set(name, code);
        }
    }

    /// <summary>A new language reloads the menu, since texts that code composed do not follow by themselves.</summary>
    public void OKButtonOnClick()
    {
        if (World.Localization.Current.Name == languageBeforeChanged)
        {
            Close();
        }
        else
        {
            LoadScene.Load(SceneNames.Menu);
        }
    }

    public void CloseThis()
    {
        World.Localization.SwitchTo(languageBeforeChanged);
        Close();
    }

    protected override void OnShowDialog()
    {
        languageBeforeChanged = World.Localization.Current.Name;
        Set();
    }
}
