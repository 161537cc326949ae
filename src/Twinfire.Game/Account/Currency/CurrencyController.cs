using static Twinfire.Catalogs.CurrencyCatalog;

namespace Twinfire.Game.Account;

/// <summary>The only way to change a balance. A change shows at once, and the backend is sent the difference.</summary>
public sealed class CurrencyController : AccountService<CurrencyController>
{
    public CurrencyPacks currencyPacks = new();

    private readonly Dictionary<string, int> balances = new() { [GEMCODE] = 0, [GOLDCODE] = 0 };

    /// <summary>Raised after a balance has been set, but not by the load.</summary>
    public event Action? BalanceChanged;

    public int Gem
    {
        get => balances[GEMCODE];
        set => SetGem(value);
    }

    public int Gold
    {
        get => balances[GOLDCODE];
        set => SetGold(value);
    }

    public void GetAndSetData(Action? onComplete = null, Action? onFail = null)
    {
        PlayFabManager.Instance.GetCurrentInventory(
            inventory =>
            {
                balances[GEMCODE] = inventory.VirtualCurrency.GetValueOrDefault(GEMCODE);
                balances[GOLDCODE] = inventory.VirtualCurrency.GetValueOrDefault(GOLDCODE);
                GetCurrencyPacksBaseDataOnServer(onComplete, onFail);
            },
            onFail);
    }

    public void GetCurrencyPacksBaseDataOnServer(Action? onComplete = null, Action? onFail = null)
    {
        Documents.ReadCatalog<CurrencyPacks>(
            KEYCURRENCYPACKSBASEDATAONSERVER, packs => currencyPacks = packs, onComplete, onFail);
    }

    /// <summary>0 for any code but the two currencies'.</summary>
    public int GetCurrencyByCode(string code) => balances.GetValueOrDefault(code);

    /// <summary>Adds to a balance; a negative amount pays.</summary>
    public void UpdateCurrencyByCode(string code, int amount)
    {
        if (balances.TryGetValue(code, out var balance))
        {
            SetCurrency(code, int.CreateSaturating((long)balance + amount));
        }
    }

    public void SetGem(int gemValue, Action? onComplete = null, Action? onFail = null) =>
        SetCurrency(GEMCODE, gemValue, onComplete, onFail);

    public void SetGold(int goldValue, Action? onComplete = null, Action? onFail = null) =>
        SetCurrency(GOLDCODE, goldValue, onComplete, onFail);

    /// <summary>The caller tests that the player can pay. A change that the backend refuses is not undone.</summary>
    public void SetCurrency(string currencyCode, int newValue, Action? onComplete = null, Action? onFail = null)
    {
        var difference = newValue - GetCurrencyByCode(currencyCode);

        if (balances.ContainsKey(currencyCode))
        {
            balances[currencyCode] = newValue;
        }

        if (difference > 0)
        {
            PlayFabManager.Instance.AddCurrency(
                currencyCode, difference, _ => Gained(currencyCode, onComplete), onFail);
        }
        else if (difference < 0)
        {
            PlayFabManager.Instance.SubtractCurrency(currencyCode, -difference, _ => onComplete?.Invoke(), onFail);
        }
        else
        {
            onComplete?.Invoke();
        }

        BalanceChanged?.Invoke();
    }

    // The achievements count gains, whatever their amount.
    private static void Gained(string currencyCode, Action? onComplete)
    {
        AchievementDataController.Instance.IncreaseProgressAchievement(currencyCode == GOLDCODE
            ? AchievementCatalog.AchievementID.Achievement_EarnGold
            : AchievementCatalog.AchievementID.Achievement_EarnGem);

        onComplete?.Invoke();
    }

}
