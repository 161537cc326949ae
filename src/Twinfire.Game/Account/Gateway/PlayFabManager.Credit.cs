namespace Twinfire.Game.Account;

public sealed partial class PlayFabManager
{
    /// <summary>While set, record writes and currency gains are gathered here instead of being sent.</summary>
    private Gathering? gathering;

    /// <summary>
    /// Grants goods at once, and sends all that the grant saves inside the request that pays for them: the backend
    /// then has both or neither. After a failure the game is ahead of the backend, and must sign in again.
    /// </summary>
    public void SendWithCredit<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation,
        Action grant,
        Func<Credit, TRequest> makeRequest,
        Action? onComplete,
        Action onFail)
    {
        var gathered = gathering = new Gathering();

        try
        {
            grant();
        }
        finally
        {
            gathering = null;
        }

        Send(
            operation,
            makeRequest(gathered.Credit),
            _ =>
            {
                gathered.OnSaved?.Invoke();
                onComplete?.Invoke();
            },
            Fails("PlayFab: Got error crediting goods: ", onFail));
    }

    private sealed class Gathering
    {
        public Credit Credit { get; } = new([], []);

        public Action? OnSaved { get; private set; }

        public void Write(Dictionary<string, string> data, Action? onComplete)
        {
            foreach (var (key, json) in data)
            {
                Credit.Data[key] = json;
            }

            OnSaved += onComplete;
        }

        public void Add(string currencyCode, int amount, Action<CurrencyChangeResult>? onComplete)
        {
            var balance = CurrencyController.Instance.GetCurrencyByCode(currencyCode);

            Credit.Currency[currencyCode] = Credit.Currency.GetValueOrDefault(currencyCode) + amount;
            OnSaved += () => onComplete?.Invoke(new CurrencyChangeResult(currencyCode, amount, balance));
        }
    }
}
