/*
 * Fills a gemstone's card in one of two layouts and reports clicks on it. The Set that takes an ID
 * looks up the gemstone and passes it to the other Set, which shows one layout, hides the other
 * and writes the texts. Describe puts the coloured value into the catalog's description and then
 * translates the known words.
 */
using GemstoneData = Twinfire.Game.GameData.GemstoneDataController.GemstoneData;

namespace Twinfire.Game.Menu;

/// <summary>A gemstone's card, with its name, level and what it does: wide for a list, or tall by itself.</summary>
public sealed class GemstoneInDetailController : Component
{
    private const string NameColor = "#FFED00FF";
    private const string LevelColor = "#FFAE00FF";

    /// <summary>Descriptions come from the catalog in English, and are translated word by word.</summary>
    private static readonly string[] TranslatedWords =
        ["Increase", "Damage", "Fire Rate", "Attack Speed", "Accuracy", "Critical", "Health", "Armor", "Dodge",
            "Move Speed"];

    public readonly CardLayout horizontal = new();
    public readonly CardLayout vertical = new();

    public Text verticalLevel = null!;
    public GemstoneData? gemstoneData;
    /// <summary>
    /// A switch for the card's owner: Set leaves it alone, and OnClick obeys it even when there is
    /// a handler.
    /// </summary>
    public bool enableInteractive = true;

    private Action<GemstoneInDetailController>? onClick;

    public void Set(string gemstoneID, bool isHorizontal, Action<GemstoneInDetailController>? onClick)
    {
        // If no gemstone is found for the ID, the card keeps what it showed before.
        if (GemstoneDataController.Instance.GetGemstoneData(gemstoneID) is { } owned)
        {
            Set(owned, isHorizontal, onClick);
        }
    }

    public void Set(GemstoneData gemstoneData, bool isHorizontal, Action<GemstoneInDetailController>? onClick)
    {
        (this.gemstoneData, this.onClick) = (gemstoneData, onClick);
        horizontal.root.SetActive(isHorizontal);
        vertical.root.SetActive(!isHorizontal);

        var layout = isHorizontal ? horizontal : vertical;
        var name = Localization.Get(gemstoneData.Name);
        // Written for both layouts, because the wide one reads this text back below to put the
        // level after the name. It must stay ahead of that.
        verticalLevel.Value = Localization.Format("Gemstones/Level", gemstoneData.Level);

        // The cell inside is a mere picture: it gets no handler and is not interactive, so clicks
        // belong to the card.
        layout.gemstoneController.Set(gemstoneData, false, showQuantity: true, showAlertIfCanUpgrade: false, null);
        layout.name.Value = isHorizontal
            ? $"<color={NameColor}>{name}</color><color={LevelColor}> {verticalLevel.Value}</color>"
            : name;
        layout.description.Value = Describe(gemstoneData);
        // Without a handler there is nothing to click for, so the button is disabled.
        Object.Require<ButtonController>().Enable(onClick is not null);
    }

    public void OnClick()
    {
        if (enableInteractive)
        {
            onClick?.Invoke(this);
        }
    }

    private static string Describe(GemstoneData gemstone)
    {
        var unit = gemstone.IsPercentValue ? "%" : "";
        var value = $"<color={GameContrants.Colors.Green_Hex}>{StatText.Of(gemstone.Value)}{unit}</color>";

        // Each word is replaced in the result of the one before, in list order, so a phrase must
        // stand ahead of any shorter word it contains. A word missing from the list stays in
        // English.
        return TranslatedWords.Aggregate(
            gemstone.Description.Replace("<value>", value),
            (text, word) => text.Replace(word, Localization.Get(word)));
    }

    public sealed class CardLayout
    {
        public SceneObject root = null!;
        public GemstoneController gemstoneController = null!;
        public Text name = null!;
        public Text description = null!;
    }
}
