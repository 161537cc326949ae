using Microsoft.Extensions.DependencyInjection;
using Microsoft.AspNetCore.Builder;

namespace Twinfire.Server.Api;

/// <summary>The backend's table of contents: which class answers which operation.</summary>
internal static class BackendRoutes
{
    public static OperationRouter MapBackend(this WebApplication app)
    {
        var database = app.Services.GetRequiredService<Database>();
        var clock = app.Services.GetRequiredService<TimeProvider>();
        var tickets = app.Services.GetRequiredService<Tickets>();
        var titleData = app.Services.GetRequiredService<TitleData>();
        var router = new OperationRouter(app, database, tickets, clock);

        var social = new SocialAccounts(database, clock);
        router.MapSignIn(Operations.SocialSignUp, social.SignUp);
        router.MapSignIn(Operations.SocialSignIn, social.SignIn);

        var limits = app.Services.GetRequiredService<ServerLimits>();
        var signIn = new SignIn(database, tickets, social, limits, clock);
        router.MapSignIn(
            Operations.LoginWithCustomID,
            (context, request) => signIn.AsGuest(AddressKey.Of(context), request));
        router.MapSignIn(
            Operations.LoginWithFacebook,
            (context, request) => signIn.WithSocialAccount(AddressKey.Of(context), request));
        router.Map(Operations.LinkFacebookAccount, signIn.Link, OperationRouter.NameBodyBytes);

        var profiles = new Profiles(database);
        router.Map(Operations.GetPlayerProfile, Profiles.GetProfile);
        router.Map(Operations.GetUserAccountInfo, Profiles.GetAccountInfo);
        router.Map(Operations.IsDisplayNameTaken, Profiles.IsNameTaken, OperationRouter.NameBodyBytes);
        router.Map(Operations.UpdateUserTitleDisplayName, profiles.SetName, OperationRouter.NameBodyBytes);

        router.Map(Operations.GetTime, (_, _) => Task.FromResult(new GetTimeResult(clock.GetUtcNow().UtcDateTime)));
        router.Map(Operations.GetTitleData, (_, request) => Task.FromResult(titleData.Get(request)));

        router.Map(Operations.GetUserData, RecordShelf.Private.Get);
        router.Map(Operations.UpdateUserData, RecordShelf.Private.Update, BackendRules.MaxBodyBytes);
        router.Map(Operations.GetPublicRecord, RecordShelf.Public.Get);
        router.Map(Operations.UpdatePublicRecord, RecordShelf.Public.Update, BackendRules.MaxBodyBytes);

        router.Map(Operations.GetUserInventory, Wallets.GetInventory);
        router.Map(Operations.AddUserVirtualCurrency, Wallets.Add);
        router.Map(Operations.SubtractUserVirtualCurrency, Wallets.Subtract);

        router.Map(Operations.GetPlayerStatistics, Statistics.Get);
        router.Map(Operations.UpdatePlayerStatistics, Statistics.Set);
        router.Map(Operations.GetLeaderboard, Leaderboards.GetPage);
        router.Map(Operations.GetLeaderboardAroundPlayer, Leaderboards.GetAroundPlayer);

        router.Map(Operations.AddFriend, new Friends(clock).Add);
        router.Map(Operations.GetFriendsList, Friends.List);

        var store = new TestStore(titleData, clock);
        router.Map(Operations.BuyProduct, store.Buy);
        router.Map(Operations.GetUnfinishedOrders, TestStore.ListUnfinished);
        router.Map(Operations.FinishOrder, store.Finish);
        router.Map(Operations.ValidateGooglePlayPurchase, store.Validate);
        router.Map(Operations.PurchaseItem, store.RecordPurchase);

        var offerwall = new Offerwall(clock);
        router.Map(Operations.GetOffers, (caller, _) => offerwall.Get(caller));
        router.Map(Operations.CompleteOffer, offerwall.Complete);
        router.Map(Operations.SpendOfferBalance, offerwall.Spend);

        return router;
    }
}
