/*
 * Checks how a guest's copy of a networked object follows the one its host moves. Both games share
 * a realm and a room, and the guest's copy is compared with the host's runner after one creation
 * and one move.
 */
using Twinfire.Game.Online;
using Twinfire.Services.Rooms;

namespace Twinfire.Game.Tests.Online;

public sealed class SmoothMovementTests
{
    [Fact]
    public void A_copy_rests_where_it_was_created_and_then_closes_a_sixth_of_the_way_each_step()
    {
        var assets = new AssetLibrary();
        assets.AddTemplate("Runner", () => new SceneObject().With(new SmoothMovement()));
        using var realm = new Realm(assets);
        var (host, guest) = (realm.NewGame().SignIn(), realm.NewGame().SignIn());
        var start = new Vector3(10, 0, 10);

        host.Complete((done, fail) => PhotonNetworkManager.Instance.CreateRoom("1", new(2, []), done, fail));
        guest.Complete((done, fail) => PhotonNetworkManager.Instance.JoinRoom("1", done, _ => fail()));
        RoomClient.Current.AcceptObjects(PhotonNetworkManager.Instance, (_, _, _) => true);

        var runner = host.World.System<RoomClient>().Instantiate("Runner", start, Quaternion.Identity, []);
        // Switched off while the copy appears, and on again only once it has its new place.
        runner.SetActive(false);
        realm.StepAllUntil(() => guest.World.Find("Runner") is not null);
        // The extra wait gives a copy that drifts by itself time to show it.
        var copy = guest.Wait(1).World.Find<SmoothMovement>()!;
        Assert.Equal(start, copy.Object.Position);

        runner.Position = start + new Vector3(6, 0, 0);
        runner.SetActive(true);
        realm.StepAllUntil(() => copy.Object.Position != start);
        // Stepping stopped at the copy's first movement: a sixth of the 6 units is 1, so 10
        // becomes 11. The runner itself stands at 16.
        Assert.Equal(11, copy.Object.Position.X, tolerance: 0.01);
        Assert.Equal(16, runner.Position.X);
    }
}
