namespace Twinfire.Protocol.Backend;

/// <param name="VirtualCurrency">The balance of every currency, by its code.</param>
public sealed record GetUserInventoryResult(Dictionary<string, int> VirtualCurrency);

public sealed record CurrencyChangeRequest(string VirtualCurrency, int Amount);

public sealed record CurrencyChangeResult(string VirtualCurrency, int BalanceChange, int Balance);
