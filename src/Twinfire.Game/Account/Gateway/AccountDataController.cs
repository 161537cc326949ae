namespace Twinfire.Game.Account;

/// <summary>
/// Writes a first set of player records in an early layout. Nothing may call <see cref="SetInfoFirstTime"/> for a real
/// player: it overwrites the record that the character keeps under the same key.
/// </summary>
public sealed class AccountDataController : Singleton<AccountDataController>
{
    public AccountInfo accountInfo = new();
    public Character character = new();
    public Guns guns = new();
    public Swords swords = new();

    /// <summary>Each write waits for the success of the one before; a failure ends the chain.</summary>
    public void SetInfoFirstTime()
    {
        character = new Character();
        guns = new Guns { ListGuns = [new Gun()] };
        swords = new Swords { ListSwords = [new Sword()] };

        Write("Character", character, () =>
            Write("Guns", guns, () =>
                Write("Swords", swords, () => Log.Info("Finish Add Fist data"))));
    }

    public void GetData() => PlayFabManager.Instance.GetCurrentInventory();

    private static void Write(string key, object record, Action onComplete) =>
        PlayFabManager.Instance.SetPlayerData(key, Extension.SerializeObject(record), onComplete);

    public sealed class AccountInfo
    {
        public string ID = "";
        public string Name = "";
        public string Email = "";
        public string Address = "";
    }

    public sealed class Character
    {
        public int Level = 1;
        public float EXP;
        public int UpgradedHealth;
        public int UpgradedArmor;
        public int UpgradedDodge;
        public int CharacterSkin = 1;
    }

    public sealed class Guns
    {
        public List<Gun> ListGuns = [];
    }

    public sealed class Gun
    {
        public string GunID = "";
        public int UpgradedDamage;
        public int UpgradedFireRate;
        public int UpgradedAccuracy;
        public int UpgradedCritical;
    }

    public sealed class Swords
    {
        public List<Sword> ListSwords = [];
    }

    public sealed class Sword
    {
        public string SwordID = "";
        public int UpgradedDamage;
        public int UpgradedAttackSpeed;
        public int UpgradedCritical;
    }
}
