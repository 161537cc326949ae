namespace Twinfire.Game.Match;

// The state that a character's driver shares with its copies.
public partial class CharacterControllerInMatch
{
    [Encodable]
    public enum Actions
    {
        NoAction,
        Idle,
        Run,
        Attack,
        GetHit,
        Dead,
    }

    /// <inheritdoc cref="PeerRecords.Character(byte[])"/>
    public static InMatchRecord? ReadRecord(byte[] bytes) => PeerRecords.Character(bytes);

    /// <returns>Whether the action has changed.</returns>
    public virtual bool SetAction(Actions newAction, bool sendToOthers)
    {
        var hasChanged = action != newAction;
        action = newAction;

        return hasChanged;
    }

    /// <summary>Tells the copies, if there are any, all that they need to know.</summary>
    public virtual void SendChangeFullData() => RefreshStandings();

    public void SendChangeStatus() => ChangeStatus(Master.ObjectToByteArray(status));

    /// <summary>
    /// Makes a copy adopt its driver's record, with the hero that it names, status and action. A payload that is not
    /// sound is dropped.
    /// </summary>
    public void ChangeFullData(byte[] bytes)
    {
        if (IsDriven
            || PeerRecords.Decode(bytes) is not object[] { Length: 3 } payload
            || payload is not [InMatchRecord record, Status received, Actions receivedAction]
            || record.ID != data.ID
            || !PeerRecords.Accepts(record))
        {
            return;
        }

        data = record;
        SetCharacterSkin();

        if (receivedAction == Actions.Dead && !IsDead)
        {
            LieDown();
            StartRespawning();
        }
        else if (!IsDead)
        {
            action = receivedAction == Actions.Run ? Actions.Run : Actions.Idle;
            Adopt(received);
        }

        SetHeadInfo();
        RefreshStandings();
        UIMatchController.Existing?.SetMiniMap();
    }

    public void ChangeStatus(byte[] bytes)
    {
        if (!IsDriven && !IsDead && PeerRecords.Decode(bytes) is Status received)
        {
            Adopt(received);
        }
    }

    public void ChangeRotation(Quaternion rotation) => Place(Object.Position, rotation);

    public void ChangePosition(Vector3 position) => Place(position, Object.Rotation);

    protected byte[] PackFullData() => Master.ObjectToByteArray(new object[] { data, status, action });

    protected virtual void Place(Vector3 position, Quaternion rotation) =>
        (Object.Position, Object.Rotation) = (position, rotation);

    private static void RefreshStandings()
    {
        UIMatchController.Existing?.SetListPlayers();
        UIMatchController.Existing?.SetMatchStats();
    }

    // A flag that a timer ends is taken over only by starting that timer here, or a late joiner would keep it for ever.
    private void Adopt(Status received)
    {
        status.IsActive = received.IsActive;
        status.UsingPowerUp = received.UsingPowerUp;

        if (received.UsingShield && !status.UsingShield)
        {
            GetShield(FromCatalog);
        }

        if (received.UsingMagnet && !status.UsingMagnet)
        {
            UseMagnet(FromCatalog);
        }

        if (received is { HoldingItem: true, HoldingItemID: ItemIds.Bomb })
        {
            HoldItem(ItemIds.Bomb);
        }
    }

    [Encodable]
    public sealed class Status
    {
        /// <summary>Cleared when its player looks away from the game.</summary>
        public bool IsActive = true;

        public bool GunShooting;
        public bool SecondWeaponAttacking;
        public bool Respawning;
        public bool GettingHit;
        public bool UsingShield;
        public bool UsingMagnet;
        public bool HoldingItem;
        public string HoldingItemID = "";
        public bool ThrowingItem;
        public bool UsingPowerUp;
        public bool IsSlowingMovement;
    }
}
