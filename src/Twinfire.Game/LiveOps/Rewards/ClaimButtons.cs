namespace Twinfire.Game.LiveOps;

/// <summary>The three faces of something that is claimed once, of which exactly one shows.</summary>
public sealed class ClaimButtons
{
    public SceneObject? notReachButton;
    public SceneObject claimButton = null!;
    public SceneObject claimedButton = null!;

    public void Show(bool isReached, bool isClaimed)
    {
        notReachButton?.SetActive(!isReached && !isClaimed);
        claimButton.SetActive(isReached && !isClaimed);
        claimedButton.SetActive(isClaimed);
    }
}
