/*
 * Covers the growth and countdown helpers, the lifetime of singleton services across scene loads,
 * and the object pool. The first two tests call plain functions, while the others create and
 * dispose a GameDriver of their own, since services and pooled objects live in its world.
 */
namespace Twinfire.Game.Tests.Frame;

public sealed class MasterTests
{
    /// <summary>
    /// Percentages compound: 100 raised four times by 20% is 207.36, kept to one decimal as 207.4.
    /// A tie goes to the even digit, so 0.25 gives 0.2. Negative times leave a percentage case
    /// unchanged but count in a plain one: 100 - 2 * 20 = 60.
    /// </summary>
    [Theory]
    [InlineData(100, 4, 20, true, 207.4f)]
    [InlineData(100, 3, 30, true, 219.7f)]
    [InlineData(100, -2, 20, true, 100)]
    [InlineData(0.25f, 0, 20, true, 0.2f)]
    [InlineData(1.05f, 0, 20, true, 1)]
    [InlineData(100, -2, 20, false, 60)]
    public void Values_grow_and_round_to_even(float value, int times, float increase, bool isPercent, float expected) =>
        Assert.Equal(expected, Growth.IncreaseValues(value, times, increase, isPercent));

    [Fact]
    public void Countdowns_drop_the_units_above_them()
    {
        // 3725 s is 1 h 2 min 5 s, and the hour is dropped. Likewise 90061 s below loses its whole
        // day.
        Assert.Equal("02:05", Master.ConvertSecondsToMinutes(3725));
        Assert.Equal("-01:-05", Master.ConvertSecondsToMinutes(-65));
        Assert.Equal("01:01:01", Master.ConvertSecondsToHours(90061));
    }

    [Fact]
    public void A_scenes_own_service_ends_with_it_and_one_made_on_demand_stays()
    {
        using var game = new GameDriver(new WorldOptions());
        game.World.Assets.AddScene("Empty", () => []);
        var placed = game.World.Spawn(new SceneObject()).Add<Service>();
        Assert.Same(placed, Service.Instance);

        game.LoadScene("Empty");
        // Existing has to be asked before Instance, because Instance creates a service when there
        // is none.
        Assert.Null(Service.Existing);

        var made = Service.Instance;
        game.LoadScene("Empty");
        Assert.Same(made, Service.Instance);
        Assert.Equal("(singleton) Service", made.Object.Name);
    }

    [Fact]
    public void A_pool_hands_out_the_last_object_first_and_takes_it_back_in_time()
    {
        using var game = new GameDriver(new WorldOptions());
        var pools = Extension.Instance;
        pools.CreateGameObjectPool("sparks", new Template("Spark", () => new SceneObject()), size: 2);

        var timed = pools.GetGameObjectInPool("sparks", timeToReturnToPool: 1)!;
        Assert.True(timed.IsActive);
        Assert.NotSame(timed, pools.GetGameObjectInPool("sparks"));
        // Both objects of the pool of two are out, so it answers null instead of growing.
        Assert.Null(pools.GetGameObjectInPool("sparks"));

        game.Wait(1);
        Assert.False(timed.IsActive);
        Assert.Same(timed, pools.GetGameObjectInPool("sparks"));
    }

    private sealed class Service : Singleton<Service>;
}
