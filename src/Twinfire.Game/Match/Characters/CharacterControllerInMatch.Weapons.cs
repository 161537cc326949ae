using WeaponTypes = Twinfire.Game.Frame.GameContrants.WeaponTypes;

namespace Twinfire.Game.Match;

public partial class CharacterControllerInMatch
{
    public readonly Weapon weapon = new();

    public WeaponRoot weaponRoot = null!;

    private readonly Dictionary<WeaponTypes, byte[]> mountedRecords = [];

    /// <summary>The record of the weapon in hand, as it travels.</summary>
    protected byte[]? WeaponInHand => mountedRecords.GetValueOrDefault(data.DefaultWeapon);

    private bool HoldsGun => data.DefaultWeapon == WeaponTypes.Gun;

    /// <summary>Takes the equipped gun or melee weapon in hand.</summary>
    public void SetWeapon(WeaponTypes weaponType)
    {
        WeaponData? record = weaponType == WeaponTypes.Gun
            ? GunDataController.Instance.GetGunDataByID(data.EquippedGunID)
            : SecondWeaponDataController.Instance.GetSecondWeaponDataByID(data.EquippedSecondWeaponID);

        if (record is null)
        {
            Log.Error($"The catalog lacks the {weaponType} of \"{data.Name}\".");
            return;
        }

        RPC_SetWeapon(weaponType, Master.ObjectToByteArray(record));
    }

    /// <summary>Builds the weapon from the given record, so that a copy hits exactly as hard as its driver.</summary>
    public virtual void RPC_SetWeapon(WeaponTypes weaponType, byte[] weaponBytes)
    {
        StopShooting();

        // Bots change hands every few seconds, and a gun is not cheap to build with its pools.
        if (!weaponBytes.AsSpan().SequenceEqual(mountedRecords.GetValueOrDefault(weaponType)))
        {
            Mount((WeaponData)Master.ByteArrayToObject(weaponBytes)!);
            mountedRecords[weaponType] = weaponBytes;
        }

        data.DefaultWeapon = weaponType;
        weaponRoot.ShowOnly(HoldsGun ? weaponRoot.Gun : weaponRoot.For(data.EquippedSecondWeaponID));
        Idle(true);

        if (isMine)
        {
            SendChangeFullData();
        }
    }

    public void ChangeDefaultWeapon() => SetWeapon(CharacterDataController.Instance.ChangeDefaultWeapon(false, false));

    private void Mount(WeaponData record)
    {
        if (record is GunDataController.GunData gun)
        {
            data.EquippedGunID = gun.ID;
            weapon.Gun = Fill(weaponRoot.Gun).Require<GunController>();
            weapon.Gun.Set(gun, Object);
        }
        else if (record is SecondWeaponDataController.SecondWeaponData blade && weaponRoot.For(blade.ID) is { } mount)
        {
            data.EquippedSecondWeaponID = blade.ID;
            weapon.SecondWeapon = Fill(mount).Require<SecondWeaponController>();
            weapon.SecondWeapon.Set(blade, Object);
        }

        SceneObject Fill(SceneObject mount)
        {
            mount.DestroyChildren();
            weaponRoot.ShowOnly(mount);

            return Extension.AddChild(mount, record.ID);
        }
    }

    /// <summary>The weapons last mounted. The one that is not in hand waits in its hidden mount.</summary>
    public sealed class Weapon
    {
        public GunController? Gun;
        public SecondWeaponController? SecondWeapon;
    }

    /// <summary>Where a figure holds its weapons.</summary>
    public sealed class WeaponRoot(SceneObject figure)
    {
        public SceneObject Root { get; } = figure.Child("WeaponRoot");

        public SceneObject Gun { get; } = figure.Child("GunRoot");

        public SceneObject Sword { get; } = figure.Child("SwordRoot");

        public SceneObject Axe { get; } = figure.Child("AxeRoot");

        /// <summary>The mount of a melee weapon; null for an id that names neither kind.</summary>
        public SceneObject? For(string secondWeaponID) =>
            secondWeaponID.Contains("sword", StringComparison.OrdinalIgnoreCase) ? Sword
            : secondWeaponID.Contains("axe", StringComparison.OrdinalIgnoreCase) ? Axe
            : null;

        public void ShowOnly(SceneObject? mount)
        {
            if (mount is not null)
            {
                Gun.SetActive(mount == Gun);
                Sword.SetActive(mount == Sword);
                Axe.SetActive(mount == Axe);
            }
        }
    }
}
