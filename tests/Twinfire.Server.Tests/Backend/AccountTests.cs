/*
 * Checks how players come to exist, get a name and are tied to a social account, against a real
 * backend that each test starts for itself. Most of the tests run on both SQLite and PostgreSQL,
 * since they lean on what the database does with simultaneous requests. Time passes by moving the
 * backend's clock, so expiry and waiting periods need no real delay. The last test reads the raw
 * database files to see what is stored in plain text.
 */
using System.Text;
using Twinfire.Protocol.Backend;

namespace Twinfire.Server.Tests.Backend;

public class AccountTests
{
    private const string Password = "correct horse";

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task A_device_makes_one_player_who_starts_with_pocket_money_and_no_name(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);

        // Eight clients sign in with one device at the same time. Just one may be told that it is
        // new, and the others must get that same player rather than an error or a second account.
        var signIns = await Task.WhenAll(
            Enumerable.Range(0, 8).Select(_ => TestPlayer.SignIn(backend.NewClient(), "device")).ToList());

        var player = Assert.Single(signIns, signIn => signIn.IsNew);
        Assert.All(signIns, signIn => Assert.Equal(player.Id, signIn.Id));
        Assert.Equal(
            new Dictionary<string, int> { ["GE"] = 100, ["GO"] = 500 },
            (await player.Send(Operations.GetUserInventory, Empty.Value)).VirtualCurrency);
        Assert.Null((await player.Send(Operations.GetPlayerProfile, new())).PlayerProfile.DisplayName);
        Assert.Empty(await player.Records());
        // A sign-in that does not ask for an account gets none for an unknown device.
        Assert.Equal(ErrorCodes.NotFound, await player.Send(Operations.LoginWithCustomID, new("other")).ErrorCode());

        // After 91 days the ticket from the sign-in no longer counts, and the player would have to
        // sign in again.
        backend.Clock.Advance(TimeSpan.FromDays(91));
        Assert.Equal(ErrorCodes.NotAuthenticated, await player.Gold().ErrorCode());
    }

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task Of_several_players_who_claim_one_name_at_once_only_one_gets_it(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var players = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => backend.NewPlayer()).ToList());

        var claims = players
            .Select(player => player.Send(Operations.UpdateUserTitleDisplayName, new("Ñandú")))
            .ToList();
        // Draining waits for the claims to end without throwing. Awaiting the claims themselves
        // would stop the test at the first refused one.
        await Task.WhenAll(players.Select(player => player.Client.Drain()));

        _ = Assert.Single(claims, claim => claim.IsCompletedSuccessfully);
        Assert.Equal(ErrorCodes.NameTaken, await claims.First(claim => claim.IsFaulted).ErrorCode());
        // Display names differ by case: the capital form is taken while the small one is still
        // free. Social names behave otherwise, as "robin" signs in to "Robin" below.
        Assert.True((await players[0].Send(Operations.IsDisplayNameTaken, new("Ñandú"))).Taken);
        Assert.False((await players[0].Send(Operations.IsDisplayNameTaken, new("ñandú"))).Taken);
        // Fifteen letters are still accepted.
        await players[0].Send(Operations.UpdateUserTitleDisplayName, new(new string('x', 15)));
    }

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task A_linked_account_carries_the_player_to_another_machine_and_can_be_moved(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var (first, second) = (await backend.NewPlayer(), await backend.NewPlayer());
        var elsewhere = backend.NewClient();

        var signedUp = await first.Send(Operations.SocialSignUp, new("Robin", Password));
        await first.Send(Operations.LinkFacebookAccount, new(signedUp.AccessToken));
        // The name is typed in small letters here, yet the account keeps the spelling of its
        // sign-up, which is checked below.
        var token = (await elsewhere.Send(Operations.SocialSignIn, new("robin", Password))).AccessToken;

        // The account is already linked, so even a login that may create a player returns the
        // first one.
        Assert.Equal(first.Id, (await elsewhere.Send(Operations.LoginWithFacebook, new(token, true))).PlayFabId);
        Assert.Equal("Robin", (await first.Send(Operations.GetUserAccountInfo, new())).UserInfo.FacebookInfo?.FullName);
        Assert.Equal(
            ErrorCodes.AlreadyLinked,
            await second.Send(Operations.LinkFacebookAccount, new(token)).ErrorCode());

        // The same request that was refused succeeds when forced, and takes the account from the
        // first player: afterwards the login leads to the second.
        await second.Send(Operations.LinkFacebookAccount, new(token, ForceLink: true));

        Assert.Equal(second.Id, (await elsewhere.Send(Operations.LoginWithFacebook, new(token))).PlayFabId);
        Assert.Null((await first.Send(Operations.GetUserAccountInfo, new())).UserInfo.FacebookInfo);
    }

    [Theory, InlineData(Dbms.Sqlite), InlineData(Dbms.Postgres)]
    public async Task Bad_credentials_are_refused_and_guessing_is_slowed(Dbms dbms)
    {
        await using var backend = await TestBackend.Start(dbms);
        var client = backend.NewClient();
        await client.Send(Operations.SocialSignUp, new("Robin", Password));

        Assert.Equal(
            ErrorCodes.NameTaken,
            await client.Send(Operations.SocialSignUp, new("ROBIN", Password)).ErrorCode());
        Assert.Equal(
            ErrorCodes.InvalidName,
            await client.Send(Operations.SocialSignUp, new("R", Password)).ErrorCode());
        Assert.Equal(
            ErrorCodes.InvalidPassword,
            await client.Send(Operations.SocialSignUp, new("Kim", "1")).ErrorCode());
        Assert.Equal(
            ErrorCodes.WrongCredentials,
            await client.Send(Operations.LoginWithFacebook, new("x", true)).ErrorCode());

        var guesses = await Task.WhenAll(Enumerable.Range(0, 12)
            .Select(guess => client.Send(Operations.SocialSignIn, new("Robin", $"guess {guess}")).ErrorCode()));

        // Ten of the twelve guesses are judged. After that even the right password is turned away,
        // so that an answer tells a guesser nothing, until five minutes have passed.
        Assert.Equal(10, guesses.Count(code => code == ErrorCodes.WrongCredentials));
        Assert.Equal(
            ErrorCodes.TooManyAttempts,
            await client.Send(Operations.SocialSignIn, new("Robin", Password)).ErrorCode());

        backend.Clock.Advance(TimeSpan.FromMinutes(5));
        await client.Send(Operations.SocialSignIn, new("Robin", Password));
    }

    [Fact]
    public async Task No_secret_reaches_the_database_file()
    {
        await using var backend = await TestBackend.Start();
        var player = await TestPlayer.SignIn(backend.NewClient(), "the-device-id");
        var social = await player.Send(Operations.SocialSignUp, new("Robin", Password));
        await player.Send(Operations.LinkFacebookAccount, new(social.AccessToken));
        await backend.Restart();

        // The server is running again and may hold its files open, so they are read in shared
        // mode.
        var stored = string.Concat(Directory.GetFiles(backend.Database.Folder).Select(ReadShared));

        // Finding the player's id shows that the search does reach the stored data. Without it,
        // the absence of the secrets would prove nothing.
        Assert.Contains(player.Id, stored);
        Assert.All(
            new[] { "the-device-id", Password, social.AccessToken, player.Client.Ticket! },
            secret => Assert.DoesNotContain(secret, stored, StringComparison.Ordinal));
    }

    /// <summary>
    /// Latin-1 turns a byte into one character, so plain text inside a binary file can be found
    /// without decoding errors. Sharing for writing is needed because another handle may be open
    /// for writing.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file, Encoding.Latin1).ReadToEnd();
    }
}
