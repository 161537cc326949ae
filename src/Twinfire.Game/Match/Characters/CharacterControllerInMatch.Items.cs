/*
 * Puts an item in a character's hand, throws it, and launches rockets at a target. HoldItem hides
 * the weapons and fills itemRoot; ThrowItem then starts two timers, one to release the item and
 * one to bring the weapon back. HoldingItem and ThrowingItem in the status steer the arm poses and
 * movement in between.
 */
namespace Twinfire.Game.Match;

public partial class CharacterControllerInMatch
{
    private const float ReleaseSeconds = 0.4f;
    private const float ThrowSeconds = 0.7f;
    private const float RocketDelay = 2;

    private ItemInMatchController? holdingItem;
    private Vector3 throwItemToPosition;

    public virtual void HoldItem(string itemID)
    {
        weaponRoot.Root.SetActive(false);
        // Clears out the previous item, so at most one is in hand.
        itemRoot.DestroyChildren();
        itemRoot.SetActive(true);

        holdingItem = Extension.AddChild(itemRoot, itemID).Require<ItemInMatchController>();
        holdingItem.player = this;
        holdingItem.itemID = itemID;

        PlayAnimation(HoldingState, UpperLayer);
        StopShooting();
        status.SecondWeaponAttacking = false;
        status.HoldingItem = true;
        status.HoldingItemID = itemID;
    }

    public virtual void ThrowItem(Vector3 position)
    {
        if (IsDead || IsMatchOver || status.Respawning)
        {
            return;
        }

        status.ThrowingItem = true;
        // Cleared at once, so that if FinishThrow finds it set again, a new item has been taken
        // up.
        status.HoldingItem = false;
        throwItemToPosition = position;

        PlayAnimation(ThrowingState, UpperLayer);
        Wait(ReleaseSeconds, ItemOutHand);
        Wait(ThrowSeconds, FinishThrow);
    }

    public void ItemOutHand() => doThrowItem(throwItemToPosition);

    public void doThrowItem(Vector3 position)
    {
        // Checked again because the character may have died, or lost the item, in the 0.4 seconds
        // since ThrowItem.
        if (IsDead || IsMatchOver || status.Respawning || holdingItem is not { IsAlive: true } item)
        {
            return;
        }

        Log.Info($"Throw Item: {position}");
        PlaySound("snd_throwItem", 1);
        // Let go before the throw, so a second call has nothing left to throw.
        holdingItem = null;
        item.Throw(position);
    }

    public void FinishThrow()
    {
        // Must come before PutItemAway: while ThrowingItem is set, Perform leaves the arms in the
        // throwing pose.
        status.ThrowingItem = false;

        // Over a slow line a copy may have been handed its next bomb already.
        if (!status.HoldingItem)
        {
            PutItemAway();
        }
    }

    /// <summary>Locks on now and fires a little later. It is not repeated on other clients.</summary>
    public void FireRocket(SceneObject target)
    {
        target.Get<ICombatant>()?.LockedTarget(StatusAlerts.Rocket);
        Wait(RocketDelay, () => ItemRocketController.Fire(target, this));
    }

    public virtual void FireRocket(string targetPlayerID)
    {
        if (IMatch.Current?.GetPlayerById(targetPlayerID) is { } target)
        {
            FireRocket(target.Object);
        }
    }

    /// <summary>
    /// Respawn uses this too, for a character that died with an item in hand. Idle is forced
    /// because the arms need a new pose even if the action is Idle already.
    /// </summary>
    private void PutItemAway()
    {
        weaponRoot.Root.SetActive(true);
        itemRoot.SetActive(false);
        Idle(true);
    }
}
