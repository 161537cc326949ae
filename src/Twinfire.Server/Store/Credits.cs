namespace Twinfire.Server.Store;

internal static class Credits
{
    /// <summary>
    /// Applies the goods inside the caller's transaction, so that they stand or fall with their payment.
    /// </summary>
    public static async Task Apply(Caller caller, Credit? credit)
    {
        if (credit is null)
        {
            return;
        }

        await RecordShelf.Private.Update(caller, new UpdateUserDataRequest(credit.Data));

        foreach (var (code, amount) in credit.Currency)
        {
            await Wallets.Add(caller, new CurrencyChangeRequest(code, amount));
        }
    }
}
