using Twinfire.Content.Match;
using Twinfire.Game.Match;
using WeaponTypes = Twinfire.Game.Frame.GameContrants.WeaponTypes;

namespace Twinfire.Dev.Bench;

/// <summary>
/// Watches a match a step at a time and tallies, for every fighter in it, what it spends its life on and what its
/// fire brings: the time it has an enemy within a bot's fire range, fires its gun or holds its blade, and, for a bot,
/// holds its fire because the enemy it chose stands beyond its reach while another stands within it; the bullets it
/// fires and the blows they land; and its kills, with those of fighters that others had dealt most of the damage to.
/// </summary>
internal sealed class FighterTally(GameDriver game)
{
    /// <summary>
    /// A kill finishes others' work when they had dealt more than this share of the damage that the victim took.
    /// </summary>
    private const float FinishedShare = 2 / 3f;

    private readonly Dictionary<string, Fighter> fighters = [];
    private readonly Dictionary<string, (float Health, bool IsDead)> was = [];
    private readonly Dictionary<string, Dictionary<string, float>> damageTaken = [];
    private HashSet<BulletController> flying = [];
    private HashSet<BulletController> wasFlying = [];

    public IReadOnlyDictionary<string, Fighter> Fighters => fighters;

    /// <summary>Looks at what the last step did.</summary>
    public void Watch()
    {
        var everyone = game.Match.ListPlayer;

        foreach (var character in everyone)
        {
            var fighter = Of(character.data.ID);
            NoticeHealth(character, fighter);

            if (IsStanding(character))
            {
                NoticeTime(character, fighter, everyone);
            }
        }

        CountBullets();
    }

    private Fighter Of(string id) => fighters.TryGetValue(id, out var fighter) ? fighter : fighters[id] = new();

    private static bool IsStanding(CharacterControllerInMatch character) =>
        character is { IsAlive: true, IsDead: false };

    private void NoticeHealth(CharacterControllerInMatch victim, Fighter fighter)
    {
        var id = victim.data.ID;
        var (health, isDead) = (victim.data.CurrentHealth, victim.IsDead);
        var hadBefore = was.TryGetValue(id, out var before);
        was[id] = (health, isDead);

        if (!hadBefore || before.IsDead || health >= before.Health
            || !fighters.TryGetValue(victim.lastHitByPlayerID, out var striker))
        {
            return;
        }

        var taken = damageTaken.TryGetValue(id, out var ledger) ? ledger : damageTaken[id] = [];
        taken[victim.lastHitByPlayerID] = taken.GetValueOrDefault(victim.lastHitByPlayerID) + before.Health - health;
        striker.Landed += IsHoldingGun(victim.lastHitByPlayerID) ? 1 : 0;

        if (isDead)
        {
            fighter.Deaths++;
            striker.Kills++;
            var strikersShare = taken[victim.lastHitByPlayerID] / taken.Values.Sum();
            striker.Finishes += strikersShare < 1 - FinishedShare ? 1 : 0;
            damageTaken.Remove(id);
        }
    }

    private void NoticeTime(
        CharacterControllerInMatch character,
        Fighter fighter,
        List<CharacterControllerInMatch> everyone)
    {
        var holdsGun = character.data.DefaultWeapon == WeaponTypes.Gun;
        var isNear = everyone.Any(other => other != character
            && IsStanding(other)
            && Distance(other, character) <= Reaches.BotOpensFire);

        fighter.Steps++;
        fighter.NearSteps += isNear ? 1 : 0;
        fighter.BladeSteps += holdsGun ? 0 : 1;
        fighter.FiringSteps += holdsGun && IsFiring(character) ? 1 : 0;
        fighter.OtherInReachSteps += holdsGun && IsTiedToTargetOutOfReach(character, everyone) ? 1 : 0;
    }

    /// <summary>
    /// A bot fires only at the enemy it chose at its last look: true while that one is gone or beyond its fire range,
    /// and some other enemy stands within it.
    /// </summary>
    private static bool IsTiedToTargetOutOfReach(
        CharacterControllerInMatch character,
        List<CharacterControllerInMatch> everyone)
    {
        if (character.Object.Get<CharacterAIController>() is not { } brain)
        {
            return false;
        }

        var me = character.data;
        var reach = brain.rangeCanShoot;
        var target = brain.target;

        return !(target is not null && IsStanding(target) && Distance(character, target) <= reach)
            && everyone.Any(other => other != target
                && IsStanding(other)
                && !other.IsFriendOf(me.ID, me.Team)
                && Distance(character, other) <= reach);
    }

    private static float Distance(CharacterControllerInMatch one, CharacterControllerInMatch other) =>
        Vector3.Distance(one.Object.Position, other.Object.Position);

    private bool IsFiring(CharacterControllerInMatch character) =>
        character.Object.Get<CharacterAIController>() is { } brain
            ? brain.isStartAttack
            : character == game.Me && JoystickController.isPressingAttack;

    private bool IsHoldingGun(string id) =>
        game.Match.ListPlayer.Find(each => each.data.ID == id)?.data.DefaultWeapon == WeaponTypes.Gun;

    /// <summary>A bullet is a pooled object, fired each time that it is set again.</summary>
    private void CountBullets()
    {
        (flying, wasFlying) = (wasFlying, flying);
        flying.Clear();

        foreach (var bullet in game.World.All<BulletController>(includeInactive: true))
        {
            if (bullet.isSet
                && flying.Add(bullet)
                && !wasFlying.Contains(bullet)
                && fighters.TryGetValue(bullet.bulletData.PlayerShotID, out var shooter))
            {
                shooter.Shots++;
            }
        }
    }

    /// <summary>One fighter's tally; its times are in steps of its life.</summary>
    internal sealed class Fighter
    {
        public int Steps { get; set; }

        public int NearSteps { get; set; }

        public int FiringSteps { get; set; }

        public int BladeSteps { get; set; }

        /// <summary>
        /// A bot's time with its gun and its target gone or out of reach, while another enemy stands within it.
        /// </summary>
        public int OtherInReachSteps { get; set; }

        public int Shots { get; set; }

        /// <summary>
        /// Blows of its gun that took health, counted once a step for each victim: a shot that bursts or pierces may
        /// land more than one.
        /// </summary>
        public int Landed { get; set; }

        public int Kills { get; set; }

        public int Deaths { get; set; }

        /// <summary>Kills of fighters that others had dealt most of the damage to.</summary>
        public int Finishes { get; set; }
    }
}
