/*
 * Lists the backend's operations as shared, read-only values, each tying a path to its request
 * type, its answer type and its OperationKind. Client and server both use these values, so a
 * changed path or type reaches both sides only when both are built from it. The kind states the
 * contract: SignIn works without a ticket, Read changes nothing, and Change is applied at most
 * once for each idempotency key. An operation that alters stored state must therefore be a Change,
 * or a repeated request could apply it twice.
 */
namespace Twinfire.Protocol.Backend;

/// <summary>Every operation of the backend. The client sends these and the server answers them.</summary>
public static class Operations
{
    /// <summary>
    /// CreateAccount is false unless the caller sets it, so a first login has to ask for the
    /// account; NewlyCreated in the answer tells whether one was made.
    /// </summary>
    public static readonly Operation<LoginWithCustomIDRequest, LoginResult> LoginWithCustomID =
        new("/Client/LoginWithCustomID", OperationKind.SignIn);

    public static readonly Operation<LoginWithFacebookRequest, LoginResult> LoginWithFacebook =
        new("/Client/LoginWithFacebook", OperationKind.SignIn);

    public static readonly Operation<LinkFacebookAccountRequest, Empty> LinkFacebookAccount =
        new("/Client/LinkFacebookAccount", OperationKind.Change);

    public static readonly Operation<PlayerRequest, GetPlayerProfileResult> GetPlayerProfile =
        new("/Client/GetPlayerProfile", OperationKind.Read);

    public static readonly Operation<PlayerRequest, GetUserAccountInfoResult> GetUserAccountInfo =
        new("/Server/GetUserAccountInfo", OperationKind.Read);

    /// <summary>
    /// Despite its path, this asks about one display name and gets back a single flag. Being a
    /// Read, it reserves nothing: another player can take the name before
    /// UpdateUserTitleDisplayName is sent.
    /// </summary>
    public static readonly Operation<DisplayNameRequest, NameTakenResult> IsDisplayNameTaken =
        new("/Admin/GetPlayersInSegment", OperationKind.Read);

    public static readonly Operation<DisplayNameRequest, DisplayNameResult> UpdateUserTitleDisplayName =
        new("/Client/UpdateUserTitleDisplayName", OperationKind.Change);

    public static readonly Operation<Empty, GetTimeResult> GetTime =
        new("/Client/GetTime", OperationKind.Read);

    public static readonly Operation<GetTitleDataRequest, GetTitleDataResult> GetTitleData =
        new("/Client/GetTitleData", OperationKind.Read);

    public static readonly Operation<GetUserDataRequest, GetUserDataResult> GetUserData =
        new("/Client/GetUserData", OperationKind.Read);

    public static readonly Operation<UpdateUserDataRequest, Empty> UpdateUserData =
        new("/Client/UpdateUserData", OperationKind.Change);

    /// <summary>
    /// Shares its request and answer types with GetUserData, so the compiler cannot tell a mix-up
    /// of the two; only the path separates them.
    /// </summary>
    public static readonly Operation<GetUserDataRequest, GetUserDataResult> GetPublicRecord =
        new("/Server/GetUserPublisherInternalData", OperationKind.Read);

    /// <summary>
    /// Pairs with GetPublicRecord as UpdateUserData does with GetUserData, again with the same
    /// types and a different path.
    /// </summary>
    public static readonly Operation<UpdateUserDataRequest, Empty> UpdatePublicRecord =
        new("/Server/UpdateUserPublisherInternalData", OperationKind.Change);

    public static readonly Operation<Empty, GetUserInventoryResult> GetUserInventory =
        new("/Client/GetUserInventory", OperationKind.Read);

    public static readonly Operation<CurrencyChangeRequest, CurrencyChangeResult> AddUserVirtualCurrency =
        new("/Client/AddUserVirtualCurrency", OperationKind.Change);

    /// <summary>
    /// Takes the same request as AddUserVirtualCurrency, so the direction of the change lies in the
    /// operation chosen.
    /// </summary>
    public static readonly Operation<CurrencyChangeRequest, CurrencyChangeResult> SubtractUserVirtualCurrency =
        new("/Client/SubtractUserVirtualCurrency", OperationKind.Change);

    public static readonly Operation<Empty, GetPlayerStatisticsResult> GetPlayerStatistics =
        new("/Client/GetPlayerStatistics", OperationKind.Read);

    public static readonly Operation<UpdatePlayerStatisticsRequest, Empty> UpdatePlayerStatistics =
        new("/Client/UpdatePlayerStatistics", OperationKind.Change);

    public static readonly Operation<LeaderboardRequest, LeaderboardResult> GetLeaderboard =
        new("/Client/GetLeaderboard", OperationKind.Read);

    /// <summary>
    /// Has no start position, unlike GetLeaderboard, but gives the same answer type, so one reader
    /// can handle both.
    /// </summary>
    public static readonly Operation<LeaderboardAroundPlayerRequest, LeaderboardResult> GetLeaderboardAroundPlayer =
        new("/Client/GetLeaderboardAroundPlayer", OperationKind.Read);

    public static readonly Operation<AddFriendRequest, AddFriendResult> AddFriend =
        new("/Client/AddFriend", OperationKind.Change);

    public static readonly Operation<GetFriendsListRequest, GetFriendsListResult> GetFriendsList =
        new("/Client/GetFriendsList", OperationKind.Read);

    /// <summary>
    /// Answers with a SocialSession, which holds an access token and no session ticket; the ticket
    /// comes in the LoginResult of a login operation.
    /// </summary>
    public static readonly Operation<SocialCredentials, SocialSession> SocialSignUp =
        new("/Social/SignUp", OperationKind.SignIn);

    public static readonly Operation<SocialCredentials, SocialSession> SocialSignIn =
        new("/Social/SignIn", OperationKind.SignIn);

    /// <summary>
    /// Starts an order, which then goes through ValidateGooglePlayPurchase and FinishOrder. The
    /// StoreOrder returned here carries the receipt, signature and order id that those two need.
    /// </summary>
    public static readonly Operation<BuyProductRequest, StoreOrder> BuyProduct =
        new("/Store/BuyProduct", OperationKind.Change);

    /// <summary>
    /// Lets a client pick up orders that were cut short: Validated tells whether to go on with the
    /// validation or straight to FinishOrder.
    /// </summary>
    public static readonly Operation<Empty, UnfinishedOrdersResult> GetUnfinishedOrders =
        new("/Store/GetUnfinishedOrders", OperationKind.Read);

    /// <summary>
    /// Comes last, as a Credit is applied only to a validated order. Credit and finish share one
    /// transaction, so goods cannot be given while the order stays open.
    /// </summary>
    public static readonly Operation<FinishOrderRequest, Empty> FinishOrder =
        new("/Store/FinishOrder", OperationKind.Change);

    /// <summary>
    /// Send ReceiptJson exactly as the order gave it, because the signature covers that text;
    /// parsing and writing it again could break the match.
    /// </summary>
    public static readonly Operation<ValidatePurchaseRequest, ValidatePurchaseResult> ValidateGooglePlayPurchase =
        new("/Client/ValidateGooglePlayPurchase", OperationKind.Change);

    public static readonly Operation<PurchaseItemRequest, PurchaseItemResult> PurchaseItem =
        new("/Client/PurchaseItem", OperationKind.Change);

    public static readonly Operation<Empty, OffersResult> GetOffers =
        new("/Offers/GetOffers", OperationKind.Read);

    /// <summary>
    /// Answers with the whole OffersResult, as GetOffers does, so the caller has the new balance
    /// without asking again.
    /// </summary>
    public static readonly Operation<CompleteOfferRequest, OffersResult> CompleteOffer =
        new("/Offers/CompleteOffer", OperationKind.Change);

    public static readonly Operation<SpendOfferBalanceRequest, OffersResult> SpendOfferBalance =
        new("/Offers/SpendOfferBalance", OperationKind.Change);
}
