namespace Twinfire.Game.GameData;

/// <summary>A box of gun or second-weapon frags, as the screens see it.</summary>
public sealed class FragsBoxData : FreeOpening
{
    /// <summary>The catalog's own table.</summary>
    public RewardCatalog.RandomRewardData RandomFragsData = new();
}
