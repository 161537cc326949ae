/*
 * Checks that the mesh on each fighter's model belongs to the skin in its own record. One test
 * fills a match with bots, the other puts a host and a guest in one room and changes the guest's
 * skin on the way. Both go through Worn, which reads the mesh back into a skin ID, so that the
 * figure itself is compared and not a second copy of the record.
 */
using Twinfire.Content.Cast;
using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

/// <summary>The portraits in the HUD, the line-up, the results and the kill feed show a record's skin.</summary>
public sealed class HeroLookTests
{
    private const string PlayersOwnHero = "CharacterSkin_11";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_a_full_match_against_bots_every_fighter_wears_the_hero_of_its_portrait(int seed)
    {
        // The seed is fixed for each run, so a seed that fails can be played again.
        using var realm = new Realm();
        var game = realm.NewPlayer(seed: seed).EnterMatch();

        // The seats left after the start fill up as they would later on.
        while (game.Match.ListPlayer.Count < 8)
        {
            game.Match.CreateAIPlayer(isOnline: true);
        }

        // isMine tells the bots apart from the player, whose character may be of the same offline
        // type.
        var localBots = game.Match.ListPlayer.FindAll(
            bot => bot is CharacterControllerInMatchOffline { isMine: false });

        Assert.All(game.Match.ListPlayer, character => Assert.Equal(character.data.CharacterSkinID, Worn(character)));
        Assert.All(localBots, bot =>
        {
            Assert.Equal($"{SkinFigures.Of(bot.data.CharacterSkinID)}AIInMatchOffline", bot.Object.Name);
            Assert.NotEqual(PlayersOwnHero, bot.data.CharacterSkinID);
        });
    }

    [Fact]
    public void Every_client_dresses_each_copy_as_its_record_says_even_when_the_record_changes()
    {
        using var realm = new Realm();
        var host = realm.NewPlayer("Host", seed: 4).Host("secret");
        realm.StepAllUntil(() => host.HasCharacter);
        host.Match.CreateAIPlayer(isOnline: true);
        host.Match.CreateAIPlayer(isOnline: true);

        var guest = realm.NewPlayer("Guest", seed: 5).Join(host, "secret");
        realm.StepAllUntil(() => guest.HasCharacter && host.Match.GetPlayerById(guest.Me.data.ID) is not null);
        // The record alone changes nothing for others: SetCharacterSkin dresses the guest's own
        // figure, and SendChangeFullData carries the record to the host.
        guest.Me.data.CharacterSkinID = "CharacterSkin_07";
        guest.Me.SetCharacterSkin();
        guest.Me.SendChangeFullData();
        realm.StepAllUntil(
            () => host.Match.GetPlayerById(guest.Me.data.ID)!.data.CharacterSkinID == "CharacterSkin_07");

        foreach (var client in new[] { host, guest })
        {
            client.Match.GetListPlayer();

            // Host, two bots and guest make four.
            Assert.Equal(4, client.Match.ListPlayer.Count);
            Assert.All(client.Match.ListPlayer, each => Assert.Equal(each.data.CharacterSkinID, Worn(each)));
        }
    }

    /// <summary>
    /// Gives null for a mesh that belongs to no listed skin, which then fails the comparison with
    /// the record.
    /// </summary>
    private static string? Worn(CharacterControllerInMatch character)
    {
        var mesh = character.model.Require<Model>().Mesh;

        return Heroes.SkinIds.FirstOrDefault(skin => Heroes.MeshOf(skin, Detail.Match) == mesh);
    }
}
