using Twinfire.Game.Match;

namespace Twinfire.Dev.Bench;

/// <summary>
/// Counts the local player's duels. A duel is a death between the player and one bot who have both hit each other in
/// the last <see cref="DuelSeconds"/>: whoever killed won it. A kill without that exchange, from behind or by a third,
/// is no duel.
/// </summary>
internal sealed class DuelLog(GameDriver game)
{
    private const float DuelSeconds = 5;

    private readonly Dictionary<string, (int Mine, int Theirs)> lastHits = [];
    private readonly Dictionary<string, (float Health, bool IsDead)> was = [];
    private int step;

    public int Won { get; private set; }

    public int Lost { get; private set; }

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
    }

    private void Notice(CharacterControllerInMatch character, CharacterControllerInMatch me, bool isHit, bool died)
    {
        var hitter = character.lastHitByPlayerID;
        var isMe = character == me;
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
            Lost++;
        }
        else
        {
            Won++;
        }

        lastHits.Remove(rival);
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
