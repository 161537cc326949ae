namespace Twinfire.Game.Frame;

/// <summary>The scenes that code switches to by name. Maps and zombie levels are named by their catalogs.</summary>
public static class SceneNames
{
    public const string Login = "Login";
    public const string FirstSetCharacterInfo = "FirstSetCharacterInfo";
    public const string Menu = "Menu";
    public const string Training = "Map_Training";
}
