namespace Twinfire.Game.Menu;

/// <summary>
/// A small picture of a gemstone with its level, or of a type of gemstone with the levels it may have.
/// </summary>
public sealed class GemstoneIcon : Component
{
    public Image gemstoneIcon = null!;
    public SceneObject levelRoot = null!;
    public Text level = null!;
    public Text levelNotIdentity = null!;
    public string gemstoneID = "";

    /// <param name="gemstoneID">A kind, such as "Gemstone_Main_Damage".</param>
    public void Set(string gemstoneID, int level)
    {
        Show(gemstoneID, isLevelKnown: true);
        this.level.Value = Localization.Format("Gemstones/Level", level);
    }

    /// <param name="gemstoneID">A type, such as "Gemstone_Main".</param>
    public void SetGemstoneLevelInRange(string gemstoneID, int minLevel, int maxLevel)
    {
        Show(gemstoneID, isLevelKnown: false);
        var levels = minLevel < maxLevel ? $"{minLevel}-{maxLevel}" : $"{minLevel}";
        levelNotIdentity.Value = Localization.Format("Gemstones/Level", levels);
    }

    private void Show(string id, bool isLevelKnown)
    {
        gemstoneID = id;
        gemstoneIcon.Show(id);
        levelRoot.SetActive(isLevelKnown);
        levelNotIdentity.Object.SetActive(!isLevelKnown);
    }
}
