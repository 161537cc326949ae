/*
 * Decides when the bot uses what it carries. CheckUsingItems, run by a repeating timer, tries
 * health or a shield first and ends there if one was used; otherwise a target allows magnet,
 * power-up and an explosive, in that order. Spend takes one from the bot's stock, and the
 * character's own methods carry out the effect. isUsingItem holds back explosives while a raised
 * bomb waits to be thrown and during the rest after a throw or rocket.
 */
using static Twinfire.Game.Match.CharacterControllerInMatch;

namespace Twinfire.Game.Match;

public sealed partial class CharacterAIController
{
    private const float ShieldAgainstBulletsWithin = 3;

    private bool isUsingItem;

    private void CheckUsingItems()
    {
        if (!MayAct || UseDefence())
        {
            return;
        }

        var (record, status) = (characterController.data, characterController.status);
        var enemy = target is { IsAlive: true } ? target : null;

        // Spend stands last because it takes the item as it answers; put earlier, a magnet could
        // be lost without being used.
        if (enemy is not null && isStartAttack && !status.UsingMagnet && Spend(ItemIds.Magnet))
        {
            characterController.UseMagnet(FromCatalog);
        }

        if (enemy is not null && record.CurrentEnergy >= record.MaxEnergyToPowerUp)
        {
            // With full energy and a power-up running, explosives wait as well.
            if (status.UsingPowerUp)
            {
                return;
            }

            characterController.PowerUp();
        }

        if (enemy is not null && !isUsingItem)
        {
            UseExplosive(enemy);
        }
    }

    private bool UseDefence()
    {
        var record = characterController.data;

        if (record.CurrentHealth <= record.MaxHealth / 2 && Spend(ItemIds.Health))
        {
            characterController.GetHeal(FromCatalog);
            return true;
        }

        if (Held(ItemIds.Shield) is not null && World.All<BulletController>().Any(IsThreat) && Spend(ItemIds.Shield))
        {
            characterController.GetShield(FromCatalog);
            return true;
        }

        return false;
    }

    private bool IsThreat(BulletController bullet) =>
        bullet.bulletData.PlayerShotID != characterController.data.ID
        && DistanceTo(bullet.Object) <= ShieldAgainstBulletsWithin;

    private void UseExplosive(CharacterControllerInMatch enemy)
    {
        // A bomb still in hand, because the target was gone when the throw was due, is thrown at
        // this enemy without the delay.
        if (characterController.status.HoldingItem)
        {
            ThrowBomb();
        }
        else if (isStartAttack && Held(ItemIds.Bomb) is not null)
        {
            isUsingItem = true;
            characterController.HoldItem(ItemIds.Bomb);
            After(Chance.Range(0.3f, 0.7f), ThrowBomb);
        }
        else if (isStartAttack && Spend(ItemIds.Rocket))
        {
            characterController.FireRocket(enemy.data.ID);
            RestFromItems(Chance.Range(1f, 2f));
        }
    }

    /// <summary>Without a target it keeps the bomb in hand for the next one.</summary>
    private void ThrowBomb()
    {
        isUsingItem = false;

        if (canControl && characterController.status.HoldingItem && target is { IsAlive: true })
        {
            // The bomb is only taken from the stock here, so one held without a target is not yet
            // spent.
            Spend(ItemIds.Bomb);
            characterController.ThrowItem(target.Object.Position);
            RestFromItems(Chance.Range(2f, 3f));
        }
    }

    private void RestFromItems(float seconds)
    {
        isUsingItem = true;
        Restart(seconds, SetIsUsingItemToFalse);
    }

    private void SetIsUsingItemToFalse() => isUsingItem = false;

    private ItemDataController.ItemData? Held(string itemID) =>
        characterController.data.ItemsHaving.Find(item => item.ID == itemID && item.Quantity >= 1);

    private bool Spend(string itemID)
    {
        var item = Held(itemID);
        item?.Quantity -= 1;

        return item is not null;
    }
}
