/*
 * Fills three tabs with goods and shows one of them at a time, with the gem balance above.
 * OnShowDialog subscribes to the balance, resets the Go button, fills the lists and picks the tab
 * from the first parameter. ShowBeforeMatch adds the Go button after that, and OnOpenComplete may
 * then start a tutorial step for it.
 */
namespace Twinfire.Game.Menu;

/// <summary>Sells buff items, consumables and gold for gems. Its parameter names the tab to open on.</summary>
public sealed class ShopDialog : DialogController
{
    public const string BuffItemsTab = "BuffItems";
    public const string ItemsTab = "Items";
    public const string GoldTab = "Gold";

    public readonly Page buffItems = new();
    public readonly Page items = new();
    public readonly Page gold = new();

    public SceneObject goButton = null!;
    public Text gems = null!;
    public Action? onClickGoButton;

    /// <summary>The last stop before a match: opens on the buff items, with a Go button that closes the shop.</summary>
    public static void ShowBeforeMatch(Action onGo)
    {
        var shop = Show<ShopDialog>([BuffItemsTab]);

        // This must follow Show, because OnShowDialog takes the button away and would drop an
        // action set earlier.
        shop.ShowGoButton(true, () =>
        {
            shop.CloseImmediately();
            onGo();
        });
    }

    public void ShowGoButton(bool isShow, Action? onClickGoButton)
    {
        this.onClickGoButton = onClickGoButton;
        goButton.SetActive(isShow);
    }

    public void GoButtonOnClick()
    {
        // The action is taken out before it runs, so a second click finds null and does nothing,
        // and an action that sets a new one doesn't have it wiped.
        var action = onClickGoButton;
        onClickGoButton = null;
        action?.Invoke();
    }

    public void ShowBuffItemsPanel() => ShowPanel(buffItems);

    public void ShowItemsPanel() => ShowPanel(items);

    public void ShowGoldPanel() => ShowPanel(gold);

    public void SetListBuffItems() => Rows<BuffItemItem>.Fill(
        buffItems.listGridRoot, ItemDataController.Instance.listBuffItem, (row, buff) => row.Set(buff.ID));

    public void SetListItems() => ItemItem.ListAll(items.listGridRoot);

    public void SetListGold() => Rows<GoldPackItem>.Fill(
        gold.listGridRoot,
        CurrencyController.Instance.currencyPacks.listCurrencyPack
            .Where(pack => pack.CurrencyCode == CurrencyCatalog.GOLDCODE),
        (row, pack) => row.Set(pack));

    protected override void OnShowDialog()
    {
        // Removing a handler that isn't there does nothing, so this pair leaves one subscription
        // however often the dialog is shown. Adding alone would run ShowGems once more per change
        // after each showing.
        CurrencyController.Instance.BalanceChanged -= ShowGems;
        CurrencyController.Instance.BalanceChanged += ShowGems;
        ShowGems();
        ShowGoButton(false, null);
        SetListBuffItems();
        SetListItems();
        SetListGold();

        // A missing or unknown parameter falls through to the buff items.
        ShowPanel(parameters.FirstOrDefault() switch
        {
            ItemsTab => items,
            GoldTab => gold,
            _ => buffItems,
        });
    }

    protected override void OnDestroyed() => CurrencyController.Existing?.BalanceChanged -= ShowGems;

    protected override void OnOpenComplete()
    {
        base.OnOpenComplete();

        var isOnWayToMatch = TutorialController.currentTutorialID
            is TutorialID.Tutorial_FindMatch or TutorialID.Tutorial_FindTeamInZombieMatch;

        // The step needs a Go action to lead to, so a shop opened without one never shows it, even
        // during these tutorials. The dialog may also have been closed while it was still opening.
        if (isOnWayToMatch && onClickGoButton is not null && !IsClosed)
        {
            TutorialController.Show(TutorialID.Tutorial_GoToMatch);
        }
    }

    private void ShowGems() => gems.Value = $"{CurrencyController.Instance.Gem}";

    private void ShowPanel(Page shown)
    {
        // Pages are compared by reference, so the page passed in must be one of these three, or
        // all the panels would be hidden.
        foreach (var page in (Page[])[buffItems, items, gold])
        {
            page.panel.SetActive(page == shown);
            page.button.IsOn = page == shown;
        }
    }

    public sealed class Page
    {
        public Toggle button = null!;
        public SceneObject panel = null!;
        public SceneObject listGridRoot = null!;
    }
}
