using Microsoft.Extensions.Time.Testing;
using Twinfire.Protocol.Rooms;
using Twinfire.Server.Limits;

namespace Twinfire.Server.Tests;

/// <summary>The lobby's rules for rooms and passwords, with peers that say which address they come from.</summary>
public sealed class LobbyLimitTests
{
    private const string Password = "9999";
    private const int RoomsPerAddress = 8;

    private readonly FakeTimeProvider clock = new();
    private readonly Lobby lobby;
    private int accounts;

    public LobbyLimitTests() => lobby = new Lobby(RoomsPerAddress, new WrongPasswords(clock, new ServerLimits()));

    public enum Guessers
    {
        OneAccount,
        AccountsOfOneAddress,
    }

    [Theory]
    [InlineData(Guessers.OneAccount, 5)]
    [InlineData(Guessers.AccountsOfOneAddress, 10)]
    public void Wrong_passwords_slow_the_account_and_the_address_that_guess(Guessers who, int wrong)
    {
        Create(Peer("host"), "Private", Password);
        var one = Peer("one");
        TestPeer Guesser() => who == Guessers.OneAccount ? one : Peer("one");

        var answers = Enumerable.Range(0, 1000)
            .Select(guess => Join(Guesser(), "Private", $"{guess:D4}"))
            .TakeWhile(answer => answer == RoomRefusal.WrongPassword)
            .Count();
        var last = Guesser();

        Assert.Equal(wrong, answers);
        Assert.Equal(RoomRefusal.TooManyAttempts, Join(last, "Private", Password));
        Assert.Null(Join(Peer("friend"), "Private", Password));

        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Null(Join(last, "Private", Password));
    }

    /// <summary>
    /// Three addresses guess a room's password for an hour, each with a fresh account at every try, as fast as they
    /// are let. A friend from elsewhere who brings the password gets in every minute all the same, and the guessers,
    /// soon slowed, are stopped there: the right password would not let them in either.
    /// </summary>
    [Fact]
    public void Guessers_from_three_addresses_are_stopped_and_never_keep_a_friend_out()
    {
        Create(Peer("host"), "Private", Password);
        string[] guessers = ["one", "two", "three"];
        var wrong = new Dictionary<string, int>();
        var wrongInFirstMinute = 0;

        for (var second = 1; second <= 3600; second++)
        {
            foreach (var origin in guessers)
            {
                if (Join(Peer(origin), "Private", $"{second:D4}") == RoomRefusal.WrongPassword)
                {
                    wrong[origin] = wrong.GetValueOrDefault(origin) + 1;
                    wrongInFirstMinute += second <= 60 ? 1 : 0;
                }
            }

            if (second % 60 == 0)
            {
                var friend = Peer("friend");
                Assert.Null(Join(friend, "Private", Password));
                lobby.Handle(friend, new RoomRequest.LeaveRoom());
            }

            clock.Advance(TimeSpan.FromSeconds(1));
        }

        // Ten at once and one every six seconds; then twenty in all, and one every three minutes.
        Assert.InRange(wrongInFirstMinute, 3 * 10, 3 * 20);
        Assert.All(wrong.Values, guesses => Assert.InRange(guesses, 20, 20 + 20));
        Assert.All(
            guessers,
            origin => Assert.Equal(RoomRefusal.TooManyAttempts, Join(Peer(origin), "Private", Password)));
    }

    [Fact]
    public void Players_of_one_address_may_hold_a_few_rooms_open()
    {
        var hosts = Enumerable.Range(0, RoomsPerAddress).Select(_ => Peer("home")).ToList();
        hosts.ForEach(host => Assert.Null(Create(host, $"{host.PlayerId}")));

        Assert.Equal(RoomRefusal.TooManyRooms, Create(Peer("home"), "One more"));
        Assert.Null(Create(Peer("elsewhere"), "Elsewhere"));

        lobby.Exit(hosts[0]);
        Assert.Null(Create(Peer("home"), "Again"));
    }

    /// <summary>
    /// A household of eight behind one address, for three hours: every three minutes four of them open a private room
    /// each, and the other four join them, each mistyping the password once first.
    /// </summary>
    [Fact]
    public void A_household_playing_private_matches_meets_no_limit()
    {
        var household = Enumerable.Range(0, 8).Select(_ => Peer("home")).ToList();

        for (var round = 0; round < 60; round++)
        {
            var (hosts, guests) = (household[..4], household[4..]);
            foreach (var (host, guest) in hosts.Zip(guests))
            {
                var room = $"{round} {host.PlayerId}";
                Assert.Null(Create(host, room, Password));
                Assert.Equal(RoomRefusal.WrongPassword, Join(guest, room, "9998"));
                Assert.Null(Join(guest, room, Password));
            }

            household.ForEach(player => lobby.Handle(player, new RoomRequest.LeaveRoom()));
            household.Reverse();
            clock.Advance(TimeSpan.FromMinutes(3));
        }
    }

    private RoomRefusal? Create(TestPeer peer, string name, string password = "")
    {
        lobby.Handle(peer, new RoomRequest.CreateRoom(name, new RoomOptions(8, [], password)));
        return peer.LastRefusal;
    }

    private RoomRefusal? Join(TestPeer peer, string name, string password)
    {
        lobby.Handle(peer, new RoomRequest.JoinRoom(name, password));
        return peer.LastRefusal;
    }

    private TestPeer Peer(string origin) => new($"account {++accounts}") { Origin = origin };

    private sealed class TestPeer(string playerId) : RoomPeer(playerId)
    {
        public RoomRefusal? LastRefusal { get; private set; }

        public override void Send(RoomEvent message)
        {
            LastRefusal = message switch
            {
                RoomEvent.JoinRefused refused => refused.Reason,
                RoomEvent.CreateRefused refused => refused.Reason,
                RoomEvent.Joined => null,
                _ => LastRefusal,
            };
        }

        public override void Send(ViewPose pose)
        {
        }
    }
}
