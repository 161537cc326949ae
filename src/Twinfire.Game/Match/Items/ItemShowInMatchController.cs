/*
 * Waits on the ground until a character touches it, then hands over its content and disappears.
 * SpawnItem creates it and sets its ID; a trigger contact leads to HitCollider, which gives either
 * an item or energy. What is given depends on whether the collector is this client's own
 * character.
 */
namespace Twinfire.Game.Match;

/// <summary>An item on the ground, for the first character that walks into it.</summary>
public sealed class ItemShowInMatchController : Component, ITriggerListener
{
    private const float EffectSeconds = 1;

    public string itemID = "";

    /// <summary>Raised once a character has taken it.</summary>
    public event Action? Picked;

    public static ItemShowInMatchController SpawnItem(string itemID, Vector3 position)
    {
        AudioController.Instance.PlaySound("snd_itemShowUp");
        EffectController.CreateEffect("Eff_ItemShowUp", position, timeToDestroy: EffectSeconds);

        var pickup = World.Current
            .Instantiate(Template.Named($"{itemID}_Show"), position, Quaternion.Identity)
            .Require<ItemShowInMatchController>();
        pickup.itemID = itemID;

        return pickup;
    }

    public void OnTriggerEnter(Collider other) => HitCollider(other.Object);

    public void HitCollider(SceneObject obj)
    {
        // Two characters may touch the item before it is gone; the first one destroys it, and the
        // check turns the second away.
        if (!IsAlive || obj.Character is not { } collector)
        {
            return;
        }

        EffectController.CreateEffect(
            "Eff_Congratulation", Object.Position + Vector3.UnitY, timeToDestroy: EffectSeconds);
        AudioController.Instance.PlaySound("snd_pickItem_1");

        if (!ItemIds.IsEnergy(itemID))
        {
            GiveItem(collector);
        }
        else if (!collector.status.UsingPowerUp)
        {
            // During a power-up the energy is not added, yet the pickup is still used up and
            // Picked is still raised.
            GiveEnergy(collector);
        }

        // Destroyed before the event, so that a listener finds the pickup already gone.
        Object.Destroy();
        Picked?.Invoke();
    }

    private void GiveItem(CharacterControllerInMatch collector)
    {
        if (!collector.isMine)
        {
            // Another player's character has its count kept in its record on this client, and the
            // entry is added at the first pickup of that item.
            collector.data.ItemsHaving.FindOrAdd(item => item.ID == itemID, () => new() { ID = itemID }).Quantity++;
            return;
        }

        // The item service keeps the list in the player's record.
        ItemDataController.Instance.AddItem(itemID, 1, saveOnServer: false);

        foreach (var button in World.All<ItemInMatchUI>().Where(button => button.itemID == itemID))
        {
            button.Set(itemID, alertAnimation: true);
        }
    }

    private void GiveEnergy(CharacterControllerInMatch collector)
    {
        var record = collector.data;
        // Read before adding, because a pickup that has just filled the bar would otherwise look
        // like one that came too late. With a maximum of 100, 90 plus 20 is capped at 100 and
        // updates the button; the next pickup shows the alert.
        var wasFull = record.CurrentEnergy >= record.MaxEnergyToPowerUp;
        record.CurrentEnergy = Math.Min(record.CurrentEnergy + (int)ItemIds.ValueOf(itemID), record.MaxEnergyToPowerUp);

        if (collector.isMine && wasFull)
        {
            IHud.Current?.ShowTextAlert(Localization.Get("Energy Full!"));
        }
        else if (collector.isMine)
        {
            World.Find<PowerUpButtonController>()?.EnergyIncreased();
        }
    }
}
