/*
 * Stages duels between the player and one kind of zombie after another, and waits for the effect
 * of its attack. The constructor opens a level with a geared-up player for each test case, so no
 * duel inherits zombies or wounds from another case. Kinds listed with both Near and Far have to
 * strike at either distance.
 */
using Twinfire.Game.Zombie;

namespace Twinfire.Game.Tests.Zombie;

public sealed class ZombieAttackTests : IDisposable
{
    private const float Near = 1.7f;
    private const float Far = 7;

    private readonly Realm realm = new();
    private readonly GameDriver game;

    public ZombieAttackTests() => game = realm.NewPlayer().GearUp(20).OpenZombieLevel();

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("Zombie_01", Near)]
    [InlineData("Zombie_02", Near)]
    [InlineData("Zombie_03", Near)]
    [InlineData("Zombie_03", Far)]
    [InlineData("Zombie_04", Near)]
    [InlineData("Zombie_05", Near)]
    [InlineData("Zombie_05", Far)]
    [InlineData("Zombie_06", Near)]
    [InlineData("Zombie_07", Near)]
    [InlineData("Zombie_08", Near)]
    [InlineData("Zombie_09", Near)]
    [InlineData("Zombie_09", Far)]
    [InlineData("Zombie_10", Near)]
    [InlineData("Zombie_10", Far)]
    [InlineData("Zombie_11", Near)]
    [InlineData("Zombie_12", Near)]
    [InlineData("Zombie_13", Near)]
    [InlineData("Zombie_13", Far)]
    [InlineData("Zombie_14", Far)]
    [InlineData("Zombie_15", Near)]
    [InlineData("Zombie_15", Far)]
    public void Each_attack_hurts_a_player_who_stands_in_it(string kind, float distance)
    {
        var zombie = game.StageDuel(kind, distance);
        var health = game.Me.data.CurrentHealth;

        // Its minions would strike for it.
        (zombie as Zombie_15)?.minionAmountCanBeRaiseEachTime = (0, 0);

        game.WaitUntil(() => game.Me.data.CurrentHealth < health, withinSeconds: 20);
        // With no other zombie alive, the lost health can only be the work of this one.
        Assert.DoesNotContain(game.ZombieMatch.listZombieAlive, other => other != zombie);
    }

    [Fact]
    public void The_healer_mends_an_ally_and_the_summoner_raises_skeletons()
    {
        var wounded = game.StageDuel("Zombie_01", distance: 5);
        // At 1 health the ally has plenty to regain, so any mending shows.
        wounded.data.CurrentHealth = 1;
        game.StageDuel("Zombie_14", Far);
        game.WaitUntil(() => wounded.data.CurrentHealth > 1, withinSeconds: 20);

        game.StageDuel("Zombie_15", Far);
        // The three zombies staged so far are still counted, so the other five must have been
        // raised.
        game.WaitUntil(() => game.ZombieMatch.listZombieAlive.Count >= 3 + 5);
    }
}
