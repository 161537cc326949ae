/*
 * Stages single moments of a fight, such as a hit or a death, and shows each as a row of pictures.
 * For a row, Strip enters a match without bots, lets FaceOff set up two fighters and asks the
 * stage function for an act and a test of whether it has happened. Witness takes both, and the
 * pictures count their time from its return. The crops are fixed on the point between the fighters
 * that Between works out.
 */
using Twinfire.Engine.Collision;
using Twinfire.Game.Frame;
using Twinfire.Game.Match;

namespace Twinfire.Dev.Gallery;

/// <summary>
/// How each moment of a fight looks from the step it happens: round the fight, and on the whole screen.
/// </summary>
internal static class MomentSheets
{
    private const int Width = 480;
    private const int Height = 300;
    /// <summary>
    /// The gap between the fighters, along X, and also the radius in which FaceOff looks for walls.
    /// </summary>
    private const float Apart = 5;

    /// <summary>
    /// Seconds after the moment, in rising order, because Strip waits for the difference between
    /// neighbours.
    /// </summary>
    private static readonly float[] Later = [0.1f, 0.25f, 0.5f];

    private static readonly Quaternion TowardsThePlayer = Quaternion.CreateFromYawPitchRoll(-MathF.PI / 2, 0, 0);

    /// <summary>
    /// A strip yields two pictures of the moment itself and one per entry of Later, so Later.Length
    /// + 2 columns put each moment on a row of its own.
    /// </summary>
    [Sheet]
    public static void MatchMoments(Studio studio) => studio.SaveGrid("match-moments", Later.Length + 2,
    [
        .. Strip(studio, "hit landed", (me, enemy) => (Shoot(me, enemy), () => enemy.data.CurrentHealth < Health)),
        .. Strip(studio, "hit taken", (me, enemy) => (Shoot(enemy, me), () => me.data.CurrentHealth < Health)),
        .. Strip(studio, "kill", (me, enemy) => (Shoot(me, enemy, health: 1), () => enemy.IsDead)),
        .. Strip(studio, "death", (me, enemy) => (Shoot(enemy, me, health: 1), () => me.IsDead)),
        .. Strip(studio, "power-up", (me, _) => (me.PowerUp, () => me.status.UsingPowerUp)),
    ]);

    /// <summary>
    /// Both fighters start with this much, so any loss shows as a value below it. The kill and
    /// death strips lower their target to 1 instead.
    /// </summary>
    private const float Health = 10_000;

    private static IEnumerable<(string, Bitmap)> Strip(
        Studio studio,
        string moment,
        Func<CharacterControllerInMatch, CharacterControllerInMatch, (Action Act, Func<bool> Happened)> stage)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer()).EnterMatch(withBots: false);
        var (me, enemy) = FaceOff(game);
        var (act, happened) = stage(me, enemy);
        game.Witness(happened, act);

        var whole = studio.Renderer.Capture(game.World);
        // Worked out once, so the later crops show the same part of the screen even if a fighter
        // falls or the camera moves. With the player at the origin it is the point (2.5, 2, 0).
        var middle = Camera.Main!.WorldToScreen(Between(me.Object.Position) + Vector3.UnitY);
        yield return ($"{moment} 0.00 s", Studio.Cut(whole, middle, Width, Height));
        yield return ($"{moment}, the screen", Studio.Cut(whole, null, Width, Width * 9 / 16));

        var shown = 0f;
        foreach (var then in Later)
        {
            // Waits only for what is still missing: 0.1, then 0.15, then 0.25 s.
            game.Wait(then - shown);
            shown = then;
            yield return (
                $"{moment} {then:0.00} s",
                Studio.Cut(studio.Renderer.Capture(game.World), middle, Width, Height));
        }
    }

    /// <summary>
    /// The player and an enemy that stands still, face to face on open ground, each with a gun: side by side, so that
    /// their name tags stay clear of the HUD above and below.
    /// </summary>
    private static (CharacterControllerInMatch Me, CharacterControllerInMatch Enemy) FaceOff(GameDriver game)
    {
        var match = game.Match;
        match.CancelTimers();
        // Takes the spawn point with the fewest walls or water around the middle of the fight; on
        // a tie the first one wins.
        var spot = match.listSpawnPoint.MinBy(point => Physics.OverlapSphere(Between(point), Apart).Count(IsWall));

        match.CreateAIPlayer(isOnline: false);
        // Relies on the newcomer being last in the list. Without its controller it stands still,
        // and the other team number makes it an enemy.
        var enemy = game.World.All<CharacterControllerInMatch>().Last();
        enemy.Object.Require<CharacterAIController>().Remove();
        enemy.data.Team = game.Me.data.Team + 1;

        foreach (var (fighter, place, facing) in new[]
                 {
                     (game.Me, spot, Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0)),
                     (enemy, spot + (Vector3.UnitX * Apart), TowardsThePlayer),
                 })
        {
            fighter.data.MaxHealth = fighter.data.CurrentHealth = Health;
            fighter.data.EquippedGunID = "Gun_01";
            fighter.SetWeapon(GameContrants.WeaponTypes.Gun);
            fighter.Object.Position = place;
            fighter.Rotate(facing);
        }

        game.Wait(0.5f);

        return (game.Me, enemy);
    }

    /// <summary>
    /// Only prepares the shot; nothing happens until Witness runs the action. A health of 0 leaves
    /// the target's as it is, while 1 makes the next hit deadly.
    /// </summary>
    private static Action Shoot(
        CharacterControllerInMatch shooter,
        CharacterControllerInMatch target,
        float health = 0) =>
        () =>
        {
            target.data.CurrentHealth = health > 0 ? health : target.data.CurrentHealth;
            shooter.StartAttack();
        };

    /// <summary>
    /// Halfway to the enemy and 1 above the ground, given the player's spot: (0, 0, 0) becomes
    /// (2.5, 1, 0).
    /// </summary>
    private static Vector3 Between(Vector3 spot) => spot + new Vector3(Apart / 2, 1, 0);

    private static bool IsWall(Collider collider) => collider.Object.IsEnvironment || collider.Object.Layer == "Water";
}
