/*
 * Reads and changes a player's gem and gold balances, two columns of the player's row. Add and
 * Subtract insist on a positive amount and hand it on signed to Change, which reads both balances,
 * lets Sum work out the new one and writes both back. What is written are finished totals, so no
 * other change to the row may come between that read and that write.
 */
namespace Twinfire.Server.Players;

/// <summary>The two currencies. A balance never goes below zero or beyond what the client can count.</summary>
internal static class Wallets
{
    public static async Task<GetUserInventoryResult> GetInventory(Caller caller, Empty request) =>
        new(await Balances(caller));

    public static Task<CurrencyChangeResult> Add(Caller caller, CurrencyChangeRequest request) =>
        Change(caller, request.VirtualCurrency, Require.Positive(request.Amount, nameof(request.Amount)));

    /// <summary>
    /// A positive int can be negated without overflow; 30 reaches Change as -30.
    /// </summary>
    public static Task<CurrencyChangeResult> Subtract(Caller caller, CurrencyChangeRequest request) =>
        Change(caller, request.VirtualCurrency, -Require.Positive(request.Amount, nameof(request.Amount)));

    public static void CheckCode(string code)
    {
        if (code is not (BackendRules.GemCode or BackendRules.GoldCode))
        {
            throw Refusal.Invalid($"The currencies are \"{BackendRules.GemCode}\" and \"{BackendRules.GoldCode}\".");
        }
    }

    /// <summary>The balance after a change; refuses the request when there can be no such balance.</summary>
    public static int Sum(int balance, int change) => ((long)balance + change) switch
    {
        < 0 => throw Refusal.Conflict(ErrorCodes.InsufficientFunds, $"The balance is only {balance}."),
        > int.MaxValue => throw Refusal.Invalid($"A balance cannot exceed {int.MaxValue}."),
        var sum => (int)sum,
    };

    private static async Task<CurrencyChangeResult> Change(Caller caller, string code, int change)
    {
        // Comes before the look-up, where an unknown code would end in a KeyNotFoundException and
        // not in a refusal.
        CheckCode(code);
        var balances = await Balances(caller);
        // With a balance of 50, a change of -30 gives 20; one of -60 makes Sum throw before the
        // update is reached.
        balances[code] = Sum(balances[code], change);

        await caller.Sql.Execute(
            "UPDATE players SET gems = @gems, gold = @gold WHERE id = @PlayerId",
            new { gems = balances[BackendRules.GemCode], gold = balances[BackendRules.GoldCode], caller.PlayerId });
        return new CurrencyChangeResult(code, change, balances[code]);
    }

    private static async Task<Dictionary<string, int>> Balances(Caller caller)
    {
        var (gems, gold) = await caller.Sql.First<(int, int)>(
            "SELECT gems, gold FROM players WHERE id = @PlayerId",
            new { caller.PlayerId });
        return new() { [BackendRules.GemCode] = gems, [BackendRules.GoldCode] = gold };
    }
}
