/*
 * Lists the day's tasks for a player and keeps the balance they pay into, a column of his row in
 * players. Complete marks a task and adds its reward, Spend takes an amount off and then applies
 * the credit, and both answer with the list and balance as Get reads them after the change.
 */
namespace Twinfire.Server.Store;

/// <summary>A few house tasks, each paying once a day into a balance that the game then spends on gems.</summary>
internal sealed class Offerwall(TimeProvider clock)
{
    private static readonly Offer[] Tasks =
    [
        new("Tip_Aim", Reward: 2, Done: false),
        new("Tip_Upgrades", Reward: 2, Done: false),
        new("Tip_Zombies", Reward: 3, Done: false),
    ];

    /// <summary>
    /// Whole days counted in UTC, so the tasks open again at midnight UTC, wherever the player is.
    /// </summary>
    private int Today => DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime).DayNumber;

    public async Task<OffersResult> Get(Caller caller)
    {
        var done = await caller.Sql.Rows<string>(
            "SELECT offer_id FROM completed_offers WHERE player_id = @PlayerId AND day >= @Today",
            new { caller.PlayerId, Today });

        // The shared Tasks stay untouched: each is copied with this player's own Done.
        var offers = Tasks.Select(task => task with { Done = done.Contains(task.Id) });
        return new OffersResult([.. offers], await Balance(caller));
    }

    public async Task<OffersResult> Complete(Caller caller, CompleteOfferRequest request)
    {
        var task = Array.Find(Tasks, task => task.Id == request.Id) ?? throw Refusal.NotFound("There is no such task.");

        // One statement both tests and marks. With day 100 stored, completing on day 101 moves the
        // day and pays; a second try on day 101 changes no row, so marked is 0 and the task is
        // refused.
        var marked = await caller.Sql.Execute(
            """
            INSERT INTO completed_offers (player_id, offer_id, day) VALUES (@PlayerId, @Id, @Today)
            ON CONFLICT (player_id, offer_id) DO UPDATE SET day = excluded.day WHERE completed_offers.day < excluded.day
            """,
            new { caller.PlayerId, task.Id, Today });
        return marked > 0
            ? await ChangeBalance(caller, task.Reward)
            : throw Refusal.Conflict(ErrorCodes.AlreadyUsed, "That task has paid today.");
    }

    public async Task<OffersResult> Spend(Caller caller, SpendOfferBalanceRequest request)
    {
        // The charge comes first, so if it throws, no goods are credited.
        var wall = await ChangeBalance(caller, -Require.Positive(request.Amount, nameof(request.Amount)));
        await Credits.Apply(caller, request.Credit);
        return wall;
    }

    private static Task<int> Balance(Caller caller) =>
        caller.Sql.First<int>("SELECT offer_balance FROM players WHERE id = @PlayerId", new { caller.PlayerId });

    private async Task<OffersResult> ChangeBalance(Caller caller, int change)
    {
        await caller.Sql.Execute(
            "UPDATE players SET offer_balance = @balance WHERE id = @PlayerId",
            new { balance = Wallets.Sum(await Balance(caller), change), caller.PlayerId });
        return await Get(caller);
    }
}
