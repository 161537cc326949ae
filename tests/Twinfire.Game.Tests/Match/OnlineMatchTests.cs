/*
 * Runs several clients of one realm against a shared server, and checks that they agree on
 * players, scores, damage and the start and end of a match. The constructor opens a team match
 * under Host, Join adds guests to it, and the tests of private matches make a creator of their
 * own. News travels only while clients are stepped, so nearly each action is followed by
 * StepAllUntil or Await before its effect is read. Copy, FaceOff and Scores compare a character
 * with its counterpart on another client.
 */
using Twinfire.Engine.Collision;
using Twinfire.Game.Match;
using Twinfire.Game.Online;
using Twinfire.Services.Rooms;
using static Twinfire.Catalogs.MatchCatalog;
using static Twinfire.Game.Match.MatchController;

namespace Twinfire.Game.Tests.Match;

public sealed class OnlineMatchTests : IDisposable
{
    private readonly Realm realm = new();
    private readonly GameDriver host;
    /// <summary>
    /// Counts the players made so far, to give each a seed of its own.
    /// </summary>
    private int players;

    public OnlineMatchTests()
    {
        host = Player("Host").Host("secret", mode: GameMode.TeamDeathmatch);
        // Guests join a host that already has its character and is in the fight.
        realm.StepAllUntil(() => host.HasCharacter);
    }

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_late_joiner_catches_up_and_sees_the_same_results_after_the_master_has_hung_up()
    {
        host.Match.CreateAIPlayer(isOnline: true);
        var bot = host.World.Find<CharacterAIController>()!;
        bot.Object.Require<CharacterControllerInMatch>().data.Stats.Kills = 2;
        // The scores are written straight into the records before the guest joins, so it can learn
        // them only by catching up.
        host.Me.data.Stats.Kills = 5;
        // Without its AI the bot can score no more, and the figures stay as they were set.
        bot.Remove();

        var guest = Join("Guest");
        // Host, bot and guest make three: bots take up seats too.
        realm.StepAllUntil(() => HeadCount(guest) == 3 && host.IsShown("Guest joined match"));
        Assert.Equal(Scores(host), Scores(guest));

        // Cuts the match down to its last three seconds.
        host.Match.remainingTimeOfThisMatch = 3;
        realm.StepAllUntil(() => guest.IsShown("Proclamation"));
        // The host moves on from its results first, while the guest still has its own ahead.
        var seenByHost = Scores(host.Click("Continue"));
        realm.StepAllUntil(() => guest.IsShown("Continue"));

        Assert.Equal(seenByHost, Scores(guest));
        // The host's row must remain in the guest's results even after the host has moved on.
        Assert.True(guest.Click("Continue").Wait(2).IsShown("MatchOverDialog/Host"));
    }

    [Fact]
    public void The_role_goes_to_a_player_who_is_watching_and_a_leaver_frees_a_seat()
    {
        // Absent joins first and so comes first among the others, which the sequence awaited below
        // relies on.
        var (absent, present) = (Join("Absent"), Join("Present"));
        absent.World.Input.SetFocus(false);

        // The host looks for a successor only as it looks away, so it must know by then who is watching.
        realm.StepAllUntil(() => host.Rooms.Room!.Others
            .Select(other => other.Properties.GetValueOrDefault("Status"))
            .SequenceEqual(["LostFocus", "Playing"]));

        // Absent has been in the room longer, yet the role must pass it over and go to Present,
        // who is watching.
        host.World.Input.SetFocus(false);
        realm.StepAllUntil(() => present.Rooms.IsMaster && HeadCount(present) == 3);
        host.Rooms.Disconnect();
        // Checked on the client that is not the master: it too must learn of the free seat.
        realm.StepAllUntil(() => HeadCount(absent) == 2 && absent.IsShown("Host left match"));

        // The new master's clock now leads. Absent can drop to 61 this early only by taking over
        // that time.
        present.Match.remainingTimeOfThisMatch = 62;
        realm.StepAllUntil(() => absent.Match.remainingTimeOfThisMatch <= 61 && !absent.IsShown("Fight/Host"));

        // With no connection, a match ends by its own clock.
        host.EndMatch();
    }

    [Fact]
    public void A_creator_who_waits_sees_somebody_come_by_the_match_id()
    {
        var creator = Player("Creator").LoadScene(SceneNames.Menu).CreatePrivateMatch("secret").Await("Start");

        Player("Guest").Join(creator, "secret");

        // The creator has not started yet, but the guest must already appear on the board.
        creator.Await("ReadyDialog/Guest");

        // A waiting player still sees who is in the match down either side of the dialog.
        var gap = new Vector2(16 * Canvas.ScaleFor(creator.World.Input.ScreenSize));
        var window = creator.Widget("ReadyDialog/Window").Element.ScreenBounds;
        // The window grows by 16 canvas units on each side, so a column that nearly touches it
        // fails too.
        var aroundWindow = Rect.Between(window.Min - gap, window.Max + gap);

        foreach (var side in new[] { "LeftPlayers", "RightPlayers" })
        {
            Assert.True(aroundWindow.Intersect(creator.Widget(side).Element.ScreenBounds).IsEmpty, side);
        }
    }

    [Fact]
    public void A_creator_who_waits_is_told_when_the_server_goes_and_can_no_longer_start_alone()
    {
        var creator = Player("Creator").LoadScene(SceneNames.Menu).CreatePrivateMatch("secret").Await("Start");

        // The creator is still waiting here, and its room goes with the server.
        realm.StopServer();
        creator.Await("ConfirmAlertDialog/The connection to the server is lost, and your room with it.");

        // Both buttons need the room, so neither may remain.
        Assert.False(creator.IsShown("ReadyDialog/Start") || creator.IsShown("ReadyDialog/Invite"));
        creator.Click("ConfirmAlertDialog/OK").WaitForScene(SceneNames.Menu);
    }

    [Fact]
    public void A_guest_whose_server_goes_before_its_countdown_still_gets_into_the_fight()
    {
        var creator = Player("Creator").LoadScene(SceneNames.Menu).CreatePrivateMatch("secret").Await("Start");
        var guest = Player("Guest").Join(creator, "secret");
        // Stops as soon as the dialog exists, so that the server goes before the countdown is
        // over.
        realm.StepAllUntil(() => guest.World.Find<ReadyDialog>() is not null);

        realm.StopServer();
        // The loss must be noticed first; a character that came before it would prove nothing.
        realm.StepAllUntil(() => !guest.Rooms.IsConnected);
        realm.StepAllUntil(() => guest.HasCharacter);

        // Unlike the waiting creator, the guest is not interrupted by an alert.
        Assert.False(guest.IsShown("ConfirmAlertDialog"));
    }

    [Fact]
    public void A_guest_in_before_the_start_is_told_to_wait_and_starts_level_with_the_creator()
    {
        var creator = Player("Creator").LoadScene(SceneNames.Menu).CreatePrivateMatch("secret").Await("Start");
        var guest = Player("Guest").Join(creator, "secret");
        // The guest already has a character to warm up with, while the creator is still at the
        // dialog.
        realm.StepAllUntil(() => guest.HasCharacter);
        guest.Await("WarmUp");

        // Held from before the start, so the assertions below show that this very character was
        // reset.
        var early = guest.Me;
        // Health, kills, deaths and gold all move away from their starting values, so that each
        // has something to be reset.
        early.ChangeHealth(1);
        early.ChangeKillCount(2);
        early.ChangeDeadCount(1);
        RewardDataController.Instance.currentRewardInMatch.GoldEarned = 30;
        early.SendChangeFullData();
        // The creator must have seen the two kills first. Otherwise the zero awaited after the
        // start could simply mean that they never arrived.
        realm.StepAllUntil(() => GuestKills(creator) == 2);

        creator.Click("Start");
        realm.StepAllUntil(() => creator.HasCharacter && !guest.IsShown("WarmUp") && GuestKills(creator) == 0);

        Assert.True(guest.IsShown("The match has begun!"));
        Assert.Equal((0, 0, early.data.MaxHealth), (early.data.Stats.Kills, early.data.Stats.Dead, early.data.CurrentHealth));
        Assert.Equal(0, RewardDataController.Instance.currentRewardInMatch.GoldEarned);
        Assert.False(creator.IsShown("WarmUp"));

        // Find gives a default tuple when no Guest is listed, so a missing guest reads as 0 as
        // well.
        static int GuestKills(GameDriver game) => Scores(game).Find(score => score.Item1 == "Guest").Item3;
    }

    [Fact]
    public void Both_clients_work_out_the_same_damage_from_each_kind_of_weapon_and_item()
    {
        // Enough for the victim to live through all nine attacks, seven with weapons and two with
        // items.
        const float Health = 100_000;

        var guest = Join("Guest");
        var (shooter, victim) = FaceOff(guest, Health);

        foreach (var id in new[] { "Gun_01", "Gun_07", "Gun_08", "Gun_09", "Gun_10", "Gun_12", "Axe_02" })
        {
            Check(() => Strike(id));
        }

        Check(() => shooter.FireRocket(victim.data.ID));
        Check(() =>
        {
            shooter.HoldItem(ItemIds.Bomb);
            shooter.ThrowItem(victim.Object.Position);
        });

        void Strike(string id) => OpenFire(shooter, id);

        // The health is read after a pause, so that the previous attack has run its course. The
        // attack then passes once the victim has lost health and the host's copy shows exactly the
        // same figure.
        void Check(Action attack)
        {
            guest.Wait(1);
            host.Wait(1);
            var before = victim.data.CurrentHealth;
            attack();

            realm.StepAllUntil(() =>
                victim.data.CurrentHealth < before && victim.data.CurrentHealth == Copy(victim).data.CurrentHealth);
        }
    }

    [Fact]
    public void A_peer_s_shot_is_felt_at_once_by_the_player_it_hits_and_by_the_player_who_fired_it()
    {
        var guest = Join("Guest");
        var (shooter, victim) = FaceOff(guest, health: 100_000);
        // The same character as the host sees it. The hit is awaited on this copy for the shooter
        // and on the victim itself for the guest.
        var copy = Copy(victim);

        var taken = Feel(guest, victim);
        var landed = Feel(host, copy);

        // Single also fails when a client hears two hit sounds. Only the player who is hit feels a
        // kick.
        Assert.Equal(
            [("snd_hitTaken", true, true), ("snd_hitLanded", true, false)],
            new[] { taken, landed }.Select(felt =>
                (felt.Heard.Single(IsHit), felt.Seen.Contains("HealthLost"), felt.Kick > 0)));

        Moment Feel(GameDriver client, CharacterControllerInMatch hurt)
        {
            var before = hurt.data.CurrentHealth;
            host.Wait(1);

            // Witness steps the whole realm here and not just the one client, since the shot has
            // to cross from host to guest.
            return client.Witness(() => hurt.data.CurrentHealth < before, Fire, () => realm.StepAll());
        }

        void Fire()
        {
            // The shot belongs to the host even when the guest is being watched, so the host's
            // world is made current first.
            host.World.MakeCurrent();
            OpenFire(shooter, "Gun_01");
        }

        static bool IsHit(string sound) => sound.StartsWith("snd_hit");
    }

    [Fact]
    public void A_guest_cannot_end_the_match_claim_a_kill_or_bring_a_second_character()
    {
        var guest = Join("Guest");
        realm.StepAllUntil(() => HeadCount(host) == 2);

        // A copy, so that the change of ID below does not touch the guest's own character.
        var (hostID, record) = (host.Me.data.ID, Master.CloneObject(guest.Me.data));
        guest.Match.Object.Require<NetworkView>().Send(new RemoteCall("MatchOver", From.AnyMember));
        MatchEventsLog.Instance.SendKill(hostID, record.ID);
        Spawn("Character1InMatchOnline");
        Spawn("SettingsInMatchDialog");
        // The third object comes under an ID that is not the guest's, as if for another player.
        record.ID = "somebody else";
        Spawn("Character1InMatchOnline");
        // An honest claim goes last as a marker. Once the host shows it, the missing line for the
        // false claim means a refusal and not a delay, provided that calls arrive in the order
        // they were sent.
        MatchEventsLog.Instance.SendKill(guest.Me.data.ID, hostID);

        realm.StepAllUntil(() => host.IsShown("Guest killed Host"));
        Assert.False(host.IsShown("Host killed Guest"));
        // The match still runs, and the host lists only itself and the guest's one character.
        Assert.Equal((Status.Started, 2), (status, Scores(host).Count));
        // One line for each of the three objects spawned above.
        Assert.Equal(3, host.Log.Lines.Count(line => line.Contains("Dropped an object")));

        // The object is switched off on the guest's side, so that only its arrival at the host
        // matters.
        void Spawn(string template) =>
            guest.Rooms.Instantiate(template, default, Quaternion.Identity, Master.ObjectToByteArray(record))
                .SetActive(false);
    }

    /// <summary>
    /// The prefix picks the slot: Gun_07 goes into the gun slot, Axe_02 into that of the second
    /// weapon. The ID is written before SetWeapon brings that kind of weapon to hand. The identity
    /// rotation faces +Z, where FaceOff has put the victim.
    /// </summary>
    private static void OpenFire(CharacterControllerInMatch shooter, string weaponID)
    {
        var isGun = weaponID.StartsWith("Gun");
        (isGun ? ref shooter.data.EquippedGunID : ref shooter.data.EquippedSecondWeaponID) = weaponID;
        shooter.SetWeapon(isGun ? GameContrants.WeaponTypes.Gun : GameContrants.WeaponTypes.SecondWeapon);
        shooter.Rotate(Quaternion.Identity);
        shooter.StartAttack();
    }

    /// <summary>
    /// Water counts as a wall, so that nobody is placed beside it.
    /// </summary>
    private static bool IsWall(Collider collider) => collider.Object.IsEnvironment || collider.Object.Layer == "Water";

    /// <summary>
    /// Copies are compared with a small tolerance instead of exactly.
    /// </summary>
    private static bool IsAt(Component copy, Vector3 place) => Vector3.Distance(copy.Object.Position, place) < 0.05f;

    private static int HeadCount(GameDriver game) => game.Get<RoomManager>().roomProperties.CurrentPlayers;

    /// <summary>
    /// The list is refreshed first, as players may have come or gone. Its order is kept, so two
    /// clients that compare equal agree on that as well.
    /// </summary>
    private static List<(string, int, int)> Scores(GameDriver game)
    {
        game.Match.GetListPlayer();

        return [.. game.Match.ListPlayer.Select(each => (each.data.Name, each.data.Team, each.data.Stats.Kills))];
    }

    /// <summary>
    /// Works only once the guest's character has reached the host; before that there is no copy to
    /// return.
    /// </summary>
    private CharacterControllerInMatch Copy(CharacterControllerInMatch guestCharacter) =>
        host.Match.GetPlayerById(guestCharacter.data.ID)!;

    /// <summary>Stands the host's player and the guest's in the open, the guest just ahead of the host's gun.</summary>
    private (CharacterControllerInMatch Shooter, CharacterControllerInMatch Victim) FaceOff(
        GameDriver guest,
        float health)
    {
        var victim = guest.Me;
        victim.data.MaxHealth = victim.data.CurrentHealth = health;
        victim.SendChangeFullData();
        // Takes the first spawn point with neither wall nor water within 4 units, and throws if
        // there is none.
        var spot = guest.Match.listSpawnPoint.First(point => !Physics.OverlapSphere(point.WithY(1), 4).Any(IsWall));
        // 2.5 units along +Z, straight ahead of a shooter that stands on the spot unturned.
        victim.ChangePosition(spot + new Vector3(0, 0, 2.5f));

        var shooter = host.Me;
        shooter.ChangePosition(spot);
        // Health and place may arrive at different times, and an attack before both are there
        // would be measured against an outdated copy.
        realm.StepAllUntil(() =>
            host.Match.GetPlayerById(victim.data.ID) is { data.MaxHealth: var copied } copy
            && copied == health
            && IsAt(copy, victim.Object.Position));

        return (shooter, victim);
    }

    /// <summary>
    /// The host made in the constructor gets seed 0, the next player 1 and so on, so runs repeat
    /// while the players differ.
    /// </summary>
    private GameDriver Player(string name) => realm.NewPlayer(name, seed: players++);

    private GameDriver Join(string name)
    {
        var guest = Player(name).Join(host, "secret");
        realm.StepAllUntil(() => guest.HasCharacter);

        return guest;
    }
}
