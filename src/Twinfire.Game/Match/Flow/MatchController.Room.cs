/*
 * Keeps the clients of a room in step about the clock, the items, the arrivals and the end of a
 * match. ListenToRoom must run before anything is sent, since it creates the view and binds each
 * call to its handler; OnDestroyed undoes its member subscriptions. An announced character makes
 * the clients already playing send back the state of those they drive, while the master also
 * publishes the head count and the time. Losing focus can pass the master role on, so code for the
 * master checks the role when it runs.
 */
using Twinfire.Protocol.Rooms;
using PlayerProperties = Twinfire.Game.Online.RoomManager.PlayerProperties;

namespace Twinfire.Game.Match;

// What the clients of a room tell each other about the match as a whole.
public sealed partial class MatchController
{
    private const int ViewNumber = 123;
    private const float LeaveRepaintDelay = 0.5f;

    /// <summary>
    /// A tick goes through GetRemainingTime and so ends a warm-up, while CatchUpCall only stores
    /// the time. The master runs the tick itself before sending it.
    /// </summary>
    private static readonly RemoteCall<int> TimeCall = new(nameof(GetRemainingTime), From.Master);
    private static readonly RemoteCall<int> CatchUpCall = new(nameof(SendCurrentRemainingTime), From.Master);
    private static readonly RemoteCall OverCall = new(nameof(MatchOver), From.Master);
    private static readonly RemoteCall<string, Vector3> ItemCall = new(nameof(SpawnItem), From.Master, To.All);
    private static readonly RemoteCall<string> JoinedCall = new(nameof(PlayerJoinedMatch), From.AnyMember, To.All);

    /// <summary>
    /// Filled only once an announcement is accepted, so a repeat for the same character does
    /// nothing.
    /// </summary>
    private readonly HashSet<CharacterControllerInMatch> announced = [];
    private NetworkView photonView = null!;
    private bool hadFocus = true;

    /// <summary>Tells every client, this one too, of a networked character that this client drives.</summary>
    public void AnnounceJoined(string playerID) => photonView.Send(JoinedCall, playerID);

    public void GetRemainingTime(int time)
    {
        // The time is stored first because the HUD call takes no argument.
        SendCurrentRemainingTime(time);
        Hud.SetTimeRemaining();
        OnClockMoved();
    }

    /// <summary>
    /// A tick at 0 passes in -1, which is stored as 0, so the clock does not go below zero.
    /// </summary>
    public void SendCurrentRemainingTime(int newNemainingTime) =>
        remainingTimeOfThisMatch = Math.Clamp(newNemainingTime, 0, Rules.MaxTime);

    public void SpawnItem(string itemID, Vector3 position)
    {
        if (ItemDataController.Instance.baseData.listItem.Exists(item => item.ID == itemID))
        {
            ItemShowInMatchController.SpawnItem(itemID, position);
        }
    }

    public void PlayerJoinedMatch(string playerID)
    {
        // Leaves before the character is marked as announced, so a later call for it can still be
        // accepted.
        if (status == Status.Over || characterController is null)
        {
            return;
        }

        // GetPlayerById searches ListPlayer, which may predate the newcomer.
        GetListPlayer();

        // Add comes last because it changes the set: a call from somebody who does not drive the
        // character must not use up its one announcement.
        if (GetPlayerById(playerID) is not { } newcomer
            || !photonView.IsCalledByDriverOf(newcomer.Object)
            || !announced.Add(newcomer))
        {
            return;
        }

        Log.Info($"Player Joined Match: {newcomer.data.Name}");
        SendDrivenCharacters();
        Hud.OnPlayerEntered();

        if (Rooms.IsMaster)
        {
            MatchEventsLog.Instance.AddEvent(MatchEventsLog.EventType.PlayerJoinedMatch, [playerID]);
            PublishHeadCount(ListPlayer.Count);
            photonView.Send(CatchUpCall, remainingTimeOfThisMatch);
        }
    }

    public void PlayerLeftMatch()
    {
        // Checked again because the match may have ended during the delay before this call.
        if (status != Status.Over)
        {
            Log.Info("Player Left Match!");
            Hud.OnPlayerEntered();
        }
    }

    /// <summary>A master whose player looks away hands its role to somebody who is watching.</summary>
    public void CheckFocusGame(bool isFocus)
    {
        if (Rooms.Room is not { } room)
        {
            return;
        }

        RoomManager.Instance.SetPlayerStatus(isFocus ? PlayerProperties.Playing : PlayerProperties.LostFocus);

        if (isFocus)
        {
            return;
        }

        characterController?.status.IsActive = false;

        // With nobody else marked as Playing, the master keeps its role even while unfocused.
        if (Rooms.IsMaster && room.Others.FirstOrDefault(IsWatching) is { } successor)
        {
            Log.Info($"SetMasterClient: {successor.Number}");
            Rooms.HandOverMaster(successor);
        }
    }

    protected override void Update()
    {
        // Focus is polled, and only a change is passed on.
        if (hadFocus != World.Input.HasFocus)
        {
            hadFocus = World.Input.HasFocus;
            CheckFocusGame(hadFocus);
        }
    }

    protected override void OnDestroyed()
    {
        Rooms.MemberJoined -= OnMemberJoined;
        Rooms.MemberLeft -= OnMemberLeft;
    }

    private static bool IsWatching(RoomMember member) =>
        member.Properties.GetValueOrDefault(PlayerProperties.Status) == PlayerProperties.Playing;

    private void ListenToRoom()
    {
        photonView = NetworkView.Fixed(Object, ViewNumber);
        photonView.On(TimeCall, GetRemainingTime);
        photonView.On(CatchUpCall, SendCurrentRemainingTime);
        photonView.On(OverCall, MatchOver);
        photonView.On(ItemCall, SpawnItem);
        photonView.On(JoinedCall, PlayerJoinedMatch);

        Rooms.AcceptObjects(this, IsFairCharacter);
        Rooms.MemberJoined += OnMemberJoined;
        Rooms.MemberLeft += OnMemberLeft;
    }

    // The newcomer watches the fight during its countdown, before it has a character to announce.
    private void OnMemberJoined(RoomMember member) => SendDrivenCharacters();

    private void OnMemberLeft(RoomMember member)
    {
        if (status == Status.Over)
        {
            return;
        }

        Log.Info($"Player Left: {member.PlayerId}");
        GetListPlayer();

        // A bot bearing this ID does not count as the leaver.
        if (GetPlayerById(member.PlayerId) is { } leaver && leaver.Object.Get<CharacterAIController>() is null)
        {
            MatchEventsLog.Instance.AddEvent(MatchEventsLog.EventType.PlayerLeftMatch, [member.PlayerId]);
            // The leaver was just found in the list, so it is taken off by hand: 4 listed gives 3.
            // The repaint waits half a second for the same reason.
            PublishHeadCount(ListPlayer.Count - 1);
            After(LeaveRepaintDelay, PlayerLeftMatch);
        }
    }

    private void SendDrivenCharacters()
    {
        foreach (var character in World.All<CharacterControllerInMatch>())
        {
            if (character.Object.Get<NetworkView>() is { IsMine: true })
            {
                character.SendChangeFullData();
            }
        }
    }

    /// <summary>Counted afresh each time, since a new master cannot know whom the last one had counted.</summary>
    private void PublishHeadCount(int count)
    {
        if (Rooms is { IsOnline: true, IsMaster: true })
        {
            var room = RoomManager.Instance;
            Log.Info($"Add Player: {room.roomProperties.CurrentPlayers} - {count}");
            room.roomProperties.CurrentPlayers = count;
            room.SetRoomProperties();
        }
    }
}
