namespace Twinfire.Game.GameData;

/// <summary>What one call of <see cref="RewardDataController.GotRewards"/> gave the player.</summary>
/// <param name="Rewards">With every box and chest replaced by what it held.</param>
/// <param name="HasLevelledUp">By these rewards, and not by whatever has been earned since.</param>
public sealed record RewardGrant(List<RewardCatalog.RewardData> Rewards, bool HasLevelledUp)
{
    /// <summary>The ids of the gift packs still to be opened, one entry for each pack.</summary>
    public List<string> GiftPacks =>
    [
        .. Rewards
            .Where(reward => reward.Kind == RewardKind.GiftPack)
            .SelectMany(reward => Enumerable.Repeat(reward.RewardID, Math.Max(1, reward.Quantity))),
    ];
}
