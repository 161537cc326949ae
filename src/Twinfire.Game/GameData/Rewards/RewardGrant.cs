namespace Twinfire.Game.GameData;

/// <summary>What one call of <see cref="RewardDataController.GotRewards"/> gave the player.</summary>
/// <param name="Rewards">With every box and chest replaced by what it held.</param>
/// <param name="LevelBefore">The character's level before the grant.</param>
public sealed record RewardGrant(List<RewardDataController.RewardData> Rewards, int LevelBefore)
{
    /// <summary>The ids of the gift packs still to be opened, one entry for each pack.</summary>
    public List<string> GiftPacks =>
    [
        .. Rewards
            .Where(reward => reward.Kind == RewardKind.GiftPack)
            .SelectMany(reward => Enumerable.Repeat(reward.RewardID, Math.Max(1, reward.Quantity))),
    ];

    public bool HasLevelledUp => CharacterDataController.Instance.currentCharacterData.Level > LevelBefore;
}
