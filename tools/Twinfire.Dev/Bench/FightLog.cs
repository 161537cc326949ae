using Twinfire.Game.Match;
using WeaponTypes = Twinfire.Game.Frame.GameContrants.WeaponTypes;

namespace Twinfire.Dev.Bench;

/// <summary>
/// Watches a match a step at a time: every blow that lands and every kill, with the weapon in the striker's hand,
/// and the local player's duels. A duel is a death between the player and one bot who have both hit each other in the
/// last <see cref="DuelSeconds"/>: whoever killed won it. A kill without that exchange, from behind or by a third, is
/// no duel.
/// </summary>
internal sealed class FightLog(GameDriver game)
{
    private const float DuelSeconds = 5;

    /// <summary>Blows struck from this far or farther count as from afar.</summary>
    public const float Afar = 3;

    private readonly Dictionary<string, (int Mine, int Theirs)> lastHits = [];
    private readonly Dictionary<string, (float Health, bool IsDead)> was = [];
    private readonly Dictionary<string, bool> lastBlowByBlade = [];
    private bool wasFull;
    private int step;

    public int DuelsWon { get; private set; }

    public int DuelsLost { get; private set; }

    public int Kills { get; private set; }

    public int BladeKills { get; private set; }

    public int DeathsOfMine { get; private set; }

    public int BladeDeathsOfMine { get; private set; }

    /// <summary>Blows that bots landed on the player.</summary>
    public int HitsTaken { get; private set; }

    /// <summary>Those of <see cref="HitsTaken"/> struck from <see cref="Afar"/> or farther.</summary>
    public int HitsTakenFromAfar { get; private set; }

    /// <summary>Those of <see cref="HitsTaken"/> struck with a blade.</summary>
    public int HitsTakenByBlade { get; private set; }

    /// <summary>How often the player's power-up bar became full.</summary>
    public int PowerUpFills { get; private set; }

    /// <summary>Looks at what the last step did.</summary>
    public void Watch()
    {
        step++;

        var me = game.Me;

        foreach (var character in game.Match.ListPlayer)
        {
            var id = character.data.ID;
            var (health, isDead) = (character.data.CurrentHealth, character.IsDead);

            if (was.TryGetValue(id, out var before))
            {
                Notice(character, me, health < before.Health, isDead && !before.IsDead);
            }

            was[id] = (health, isDead);
        }

        var isFull = me.data.CurrentEnergy >= me.data.MaxEnergyToPowerUp;
        PowerUpFills += isFull && !wasFull ? 1 : 0;
        wasFull = isFull;
    }

    private void Notice(CharacterControllerInMatch character, CharacterControllerInMatch me, bool isHit, bool died)
    {
        var hitter = character.lastHitByPlayerID;
        var isMe = character == me;

        if (isHit)
        {
            CountBlow(character, isMe, hitter);
        }

        if (died)
        {
            CountKill(character, isMe);
        }

        var rival = isMe ? hitter : character.data.ID;

        if (isHit && (isMe ? hitter != "" : hitter == me.data.ID))
        {
            var (mine, theirs) = lastHits.GetValueOrDefault(rival);
            lastHits[rival] = isMe ? (mine, step) : (step, theirs);
        }

        if (!died || !IsDuel(rival) || (!isMe && hitter != me.data.ID))
        {
            return;
        }

        if (isMe)
        {
            DuelsLost++;
        }
        else
        {
            DuelsWon++;
        }

        lastHits.Remove(rival);
    }

    private void CountBlow(CharacterControllerInMatch victim, bool isMe, string hitter)
    {
        if (game.Match.ListPlayer.Find(each => each.data.ID == hitter) is not { } striker)
        {
            return;
        }

        var isBlade = striker.data.DefaultWeapon == WeaponTypes.SecondWeapon;
        lastBlowByBlade[victim.data.ID] = isBlade;

        if (isMe)
        {
            HitsTaken++;
            var gap = (striker.Object.Position - victim.Object.Position).Flat().Length();
            HitsTakenFromAfar += gap >= Afar ? 1 : 0;
            HitsTakenByBlade += isBlade ? 1 : 0;
        }
    }

    private void CountKill(CharacterControllerInMatch victim, bool isMe)
    {
        var isBlade = lastBlowByBlade.GetValueOrDefault(victim.data.ID);
        Kills++;
        BladeKills += isBlade ? 1 : 0;

        if (isMe)
        {
            DeathsOfMine++;
            BladeDeathsOfMine += isBlade ? 1 : 0;
        }
    }

    private bool IsDuel(string rival)
    {
        var window = DuelSeconds * World.StepsPerSecond;

        return lastHits.TryGetValue(rival, out var hits)
            && hits.Mine > 0
            && hits.Theirs > 0
            && step - hits.Mine <= window
            && step - hits.Theirs <= window;
    }
}
