/*
 * Checks ray, sweep and overlap queries, and the meetings that triggers report, against distances
 * worked out by hand. Wall, Figure and Trigger spawn simple shapes along the z axis. Queries are
 * asked directly, without a step, whereas trigger meetings are found during world steps and
 * written to the shared touched list by EndsAtWalls. Test order matters there, since a trigger's
 * path runs from where it was to where it has been moved.
 */
using Twinfire.Engine.Collision;

namespace Twinfire.Engine.Tests.Collision;

public sealed class CollisionTests
{
    private readonly World world = new();
    private readonly List<string> touched = [];

    [Fact]
    public void Casts_see_poses_as_they_are_now_nearest_first_and_obey_their_filters()
    {
        var wall = Wall("Wall", z: 10);
        var shooter = Figure("Shooter", z: 0);
        var enemy = Figure("Enemy", z: 50);
        Trigger(z: 2);
        // The enemy moves after it was spawned and no step follows, so the casts must read its
        // present pose.
        enemy.Position = new Vector3(0, 0, 5);
        var ray = new Ray(Vector3.UnitY, Vector3.UnitZ);

        // The enemy's front is at 5 - 0.5 and the wall's at 10 - 0.05. The shooter, whose capsule
        // surrounds the ray's origin, and the trigger are both left out.
        Assert.Equal([("Enemy", 4.5f), ("Wall", 9.95f)], Physics.RaycastAll(ray).Select(Describe));
        Assert.Equal(9.95f, Physics.Raycast(ray, filter: Filter.OnLayer("Environment"))!.Value.Point.Z, 0.01f);
        Assert.Equal("Trigger", Physics.Raycast(ray, filter: new() { IncludesTriggers = true })?.Object.Name);
        Assert.Null(Physics.Linecast(ray.Origin, ray.At(4.4f)));
        // A line that starts in the middle of the wall still finds it.
        Assert.Equal(wall, Physics.Linecast(ray.At(10), ray.At(20))?.Object);

        // The swept capsule has radius 1, so it meets the enemy after 5 - 1 - 0.5 = 3.5. It
        // overlaps the shooter from the start, which counts as distance 0.
        Assert.Equal(
            [("Shooter", 0f), ("Enemy", 3.5f)],
            Physics.SweepCapsule(Vector3.Zero, Vector3.UnitY, 1, Vector3.UnitZ * 20, Filter.Tagged("Player"))
                .Select(Describe));
        // The enemy's front is 2.5 from the sphere's centre, just within 2.6. The shooter is
        // nearer still and has to be excepted.
        Assert.Equal(enemy, Assert.Single(Physics.OverlapSphere(ray.At(2), 2.6f, new() { Except = shooter })).Object);

        enemy.Destroy();
        Assert.Equal(wall, Physics.Raycast(ray)?.Object);
    }

    [Fact]
    public void Sweeps_agree_with_plain_geometry()
    {
        var random = new Random(1);
        var figure = Figure("Figure", z: 0).At(20, 0, -20);
        Vector3 Near() => figure.Position + new Vector3(random.NextSingle() * 8 - 4, 1, random.NextSingle() * 8 - 4);

        for (var i = 0; i < 5000; i++)
        {
            var (from, motion, radius) = (Near(), Near() - Near(), i % 3 * 0.2f);
            // The point of the path closest to the figure's axis, as a share of the motion.
            // Clamping keeps it between the two ends.
            var along = Math.Clamp(Vector3.Dot(figure.Position - from, motion) / motion.LengthSquared(), 0, 1);
            var gap = (from + motion * along - figure.Position).Flat().Length() - radius - 0.5f;

            // Near misses within 0.02 are let through, as rounding may decide them either way.
            // Otherwise a negative gap must mean exactly one hit; the comparison with 0 binds
            // before the equality.
            Assert.True(MathF.Abs(gap) < 0.02f || gap < 0 == (Physics.SweepCapsule(from, from, radius, motion).Count == 1));
        }
    }

    [Fact]
    public void A_trigger_fires_once_a_meeting_and_anew_when_either_is_switched_on_again()
    {
        var wielder = Figure("Wielder", z: 0);
        var enemy = Figure("Enemy", z: 0.5f);
        var blade = Trigger(z: 0.2f);
        // The blade overlaps its wielder too, but the expected list shows that a trigger does not
        // meet the object that carries it.
        blade.SetParent(wielder);
        Step(3);

        blade.SetActive(false);
        blade.SetActive(true);
        Step(3);

        enemy.SetActive(false);
        Step(1);
        enemy.SetActive(true);
        Step(3);

        Assert.Equal(["Enemy@0.2", "Enemy@0.2", "Enemy@0.2"], touched);
    }

    [Fact]
    public void A_fast_trigger_meets_all_it_passes_in_order_until_it_ends_and_is_not_swept_back_from_its_last_use()
    {
        Figure("Behind", z: 3.7f);
        Wall("Wall", z: 3);
        Figure("Before", z: 1.5f);
        var bullet = Trigger(z: 0);

        bullet.Translate(Vector3.UnitZ * 4.5f);
        Step(1);
        // The bullet's radius of 0.2 touches the figure's front at 1.0 from 0.8, and the wall's at
        // 2.95 from 2.75. The wall switches it off, so the figure behind is not met.
        Assert.Equal(["Before@0.8", "Wall@2.75"], touched);

        // The bullet was last at 2.75. A sweep from there back to -1 would meet the figure once
        // more and add an entry.
        bullet.At(0, 1, -1).SetActive(true);
        Step(1);
        bullet.Translate(Vector3.UnitZ * 3);
        Step(2);

        Assert.Equal(["Before@0.8", "Wall@2.75", "Before@0.8"], touched);
        // A meeting sets the bullet back only for the call: afterwards it is at the end of its
        // move, -1 + 3.
        Assert.Equal(2, bullet.Position.Z);
    }

    private static (string, float) Describe(Hit hit) => (hit.Object.Name, MathF.Round(hit.Distance, 2));

    /// <summary>
    /// The quarter turn lays the box's thin side along z, so the wall faces the rays and is 8 wide.
    /// </summary>
    private SceneObject Wall(string name, float z) => world.Spawn(new SceneObject(name)
        .At(0, 1, z).Turned(y: 90).OnLayer("Environment").With(new BoxCollider(new(0.1f, 2, 8)) { IsStatic = true }));

    private SceneObject Figure(string name, float z) => world.Spawn(new SceneObject(name)
        .At(0, 0, z).Tagged("Player").With(new CapsuleCollider(0.5f, 2) { Centre = Vector3.UnitY }));

    private SceneObject Trigger(float z) => world.Spawn(new SceneObject("Trigger")
        .At(0, 1, z).With(new SphereCollider(0.2f) { IsTrigger = true, IsSwept = true }, new EndsAtWalls(touched)));

    private void Step(int count)
    {
        for (var i = 0; i < count; i++)
        {
            world.Step();
        }
    }

    /// <summary>
    /// Notes whom the trigger met and where it was at that moment, then switches it off if the
    /// other collider is static.
    /// </summary>
    private sealed class EndsAtWalls(List<string> touched) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other)
        {
            touched.Add($"{other.Object.Name}@{Object.Position.Z:0.##}");
            Object.SetActive(!other.IsStatic);
        }
    }
}
