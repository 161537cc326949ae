using Twinfire.Engine.Collision;
using Twinfire.Engine.Navigation;
using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

/// <summary>The player alone in a match with every wall taken away, and dummies that stand still to be hit.</summary>
public abstract class Duel : IDisposable
{
    protected const float DummyHealth = 10_000;

    /// <summary>What a new character wears, which lets a hit through in full.</summary>
    protected const float StartingArmor = 200;

    private readonly Realm realm = new();

    protected Duel()
    {
        Game = realm.NewPlayer().EnterMatch(withBots: false);
        Game.Match.CancelTimers();
        Game.World.Find<Navigator>()!.Remove();
        Game.World.All<Collider>().Where(each => each.Object.IsEnvironment).ToList().ForEach(wall => wall.Remove());
        Me.Object.Position = Vector3.Zero;
        Game.Step(2);
    }

    protected GameDriver Game { get; }

    protected CharacterControllerInMatch Me => Game.Me;

    public void Dispose()
    {
        realm.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static float Lost(CharacterControllerInMatch dummy) => DummyHealth - dummy.data.CurrentHealth;

    protected CharacterControllerInMatch Dummy(float x, float z, bool isFriend = false)
    {
        var dummy = Game.AddBots(0)[0];
        dummy.Object.Position = new Vector3(x, 0, z);
        dummy.data.Team = isFriend ? Me.data.Team : Me.data.Team + 1;
        dummy.data.Dodge = 0;
        dummy.data.Armor = StartingArmor;
        dummy.data.MaxHealth = dummy.data.CurrentHealth = DummyHealth;

        return dummy;
    }

    /// <summary>Takes a weapon that does exactly 100 damage: it is never critical and never dodged.</summary>
    /// <param name="asListed">Keeps the catalog's damage and speed instead.</param>
    protected void Arm(string weaponID, float speed = 60, bool asListed = false)
    {
        var isGun = weaponID.StartsWith("Gun");
        IArmory armory = isGun ? GunDataController.Instance : SecondWeaponDataController.Instance;
        var weapon = Master.CloneObject(armory.Find(weaponID)!);
        (weapon.Critical.Final, weapon.Accuracy.Final) = (-1, 101);

        if (!asListed)
        {
            (weapon.Damage.Final, weapon.Speed.Final) = (100, speed);
        }

        var weaponType = isGun ? GameContrants.WeaponTypes.Gun : GameContrants.WeaponTypes.SecondWeapon;
        Me.RPC_SetWeapon(weaponType, Master.ObjectToByteArray(weapon));
        Game.Wait(0.3f);
    }

    protected GameDriver PointAt(float x, float z, float height = 0.9f)
    {
        Game.World.Input.MovePointer(Camera.Main!.WorldToScreen(new Vector3(x, height, z)));

        return Game;
    }

    protected void PickUp(string itemID)
    {
        ItemShowInMatchController.SpawnItem(itemID, Me.Object.Position);
        Game.Step(2);
    }
}
