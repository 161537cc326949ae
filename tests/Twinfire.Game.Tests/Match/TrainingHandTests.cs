using Twinfire.Game.Frame;
using Twinfire.Game.Match;
using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Tests.Match;

/// <summary>Where the training's hand points: at what is to be reached or shot, never at the hero or a tag.</summary>
public sealed class TrainingHandTests : IDisposable
{
    /// <summary>How far past the edge of what it points at the fingertip may rest.</summary>
    private const float Touch = 12;

    private readonly Realm realm = new();
    private readonly GameDriver game;

    public TrainingHandTests() => game = realm.NewPlayer(tutorialsDone: []).LoadScene(SceneNames.Training);

    public void Dispose() => realm.Dispose();

    [Fact]
    public void The_hand_points_at_a_ring_before_the_hero_a_dummy_and_a_bomb_off_the_screen_or_behind_the_HUD()
    {
        var training = game.World.Find<TrainingController>()!;
        game.WaitForHint(TutorialID.Tutorial_MoveCharacter).Press(Key.W);
        var ring = training.targetLocations[0];

        // Just ahead of the hero, where a hand above the ring would rest on the hero's tag.
        game.WaitForHint(TutorialID.Tutorial_MoveCharacterToTheLocation).Wait(0.5f);
        ring.Position = game.Me.Object.Position + (2.2f * Vector3.UnitZ);
        AssertPointsAtBody(game.Wait(0.3f), ring);

        foreach (var each in training.targetLocations)
        {
            game.WaitUntil(() => each.IsActive, description: "the next ring").Me.Object.Position = each.Position;
            game.WaitUntil(() => !each.IsActive, description: "the ring to be reached");
        }

        game.WaitForHint(TutorialID.Tutorial_Attack).ClickAt(game.World.Input.ScreenSize / 3);

        // Beside the hero in a 4:3 window, which leaves room above a dummy for a hand to float over its head.
        game.WaitForHint(TutorialID.Tutorial_AttackTarget).Wait(0.5f);
        var usualWindow = game.World.Input.ScreenSize;
        game.World.Input.ScreenSize = new Vector2(1024, 768);
        game.HintTarget!.Position = game.Me.Object.Position + (3 * Vector3.UnitX);
        AssertPointsAtBody(game.Wait(0.3f), game.HintTarget!);
        game.World.Input.ScreenSize = usualWindow;

        foreach (var _ in training.attackTargets)
        {
            game.FellDummy();
        }

        game.WaitForHint(TutorialID.Tutorial_PickItem);
        var bomb = game.World.Find<ItemShowInMatchController>()!.Object;
        bomb.Position = game.Me.Object.Position + new Vector3(4, 0, -14);
        AssertPointsTowards(game.Wait(0.3f), bomb);

        // Behind the item slots, where a hand beside the bomb would lie on the slots and seem to mean one.
        bomb.Position = BehindTheHud(game, game.Me.Object.Position + new Vector3(2, 0, 0));
        AssertPointsAtBody(game.Wait(0.3f), bomb);
        AssertClearOfHud(game, Hand(game).Area);
    }

    /// <summary>The first place straight down the screen from a point whose middle a piece of the HUD covers.</summary>
    private static Vector3 BehindTheHud(GameDriver game, Vector3 from)
    {
        var hud = game.World.Find("Hud")!.Require<KeptClear>().Areas();

        for (var down = 0f; down < 20; down += 0.25f)
        {
            var place = from - (down * Vector3.UnitZ);
            var seen = Camera.Main!.WorldToScreen(place);

            if (hud.Any(piece => piece.Area.Contains(seen)))
            {
                return place;
            }
        }

        throw new InvalidOperationException("Nothing of the HUD lies below the hero.");
    }

    private static void AssertClearOfHud(GameDriver game, Rect hand)
    {
        var hud = game.World.Find("Hud")!.Require<KeptClear>().Areas();
        Assert.DoesNotContain(hud, piece => !piece.Area.Intersect(hand).IsEmpty);
    }

    private static void AssertPointsAtBody(GameDriver game, SceneObject target)
    {
        var (tip, hand) = Hand(game);
        var body = Camera.Main!.ScreenAreaOf(target)!.Value;
        var touched = Rect.Between(body.Min - new Vector2(Touch), body.Max + new Vector2(Touch));

        Assert.True(touched.Contains(tip), $"The hand points at {tip}, not at {target.Name} on {body}.");
        AssertClearOfHeroAndTags(game, hand);
    }

    private static void AssertPointsTowards(GameDriver game, SceneObject target)
    {
        var (tip, hand) = Hand(game);
        var window = game.World.Input.ScreenSize;
        var there = Camera.Main!.WorldToScreen(target.Position);
        var way = Vector2.Normalize(tip - hand.Centre);
        var reach = 2 * TutorialHint.Fingertip * Canvas.ScaleFor(window);
        var nearestEdge = MathF.Min(
            MathF.Min(hand.Min.X, hand.Min.Y),
            MathF.Min(window.X - hand.Max.X, window.Y - hand.Max.Y));

        Assert.False(Rect.Between(Vector2.Zero, window).Contains(there), $"{target.Name} is on the screen.");
        Assert.True(nearestEdge < reach, $"The hand stands {nearestEdge:0} px from the screen's edge.");
        Assert.True(Vector2.Dot(way, Vector2.Normalize(there - hand.Centre)) > 0.95f, "The hand points away.");

        AssertClearOfHud(game, hand);
        AssertClearOfHeroAndTags(game, hand);
    }

    private static void AssertClearOfHeroAndTags(GameDriver game, Rect hand)
    {
        var hero = Camera.Main!.ScreenAreaOf(game.Me.Object)!.Value;
        Assert.True(hero.Intersect(hand).IsEmpty, $"The hand at {hand} lies over the hero at {hero}.");

        var tags = game.World.All<HeadDisplay>().Select(head => head.playerInfoUI)
            .Concat(game.World.All<TrainingTargetController>().Select(dummy => dummy.display))
            .Where(tag => tag.IsActiveInHierarchy);
        Assert.DoesNotContain(tags, tag => !tag.Element.ScreenBounds.Intersect(hand).IsEmpty);
    }

    /// <summary>The hand's fingertip, and the box it is drawn in, in window pixels.</summary>
    private static (Vector2 Tip, Rect Area) Hand(GameDriver game)
    {
        var hand = game.World.Find<TutorialHint>()!.hand;
        var area = hand.Element.ScreenBounds;
        var up = Vector3.Transform(Vector3.UnitY, hand.LocalRotation);
        var reach = TutorialHint.Fingertip * Canvas.ScaleFor(game.World.Input.ScreenSize);

        return (area.Centre + (new Vector2(up.X, -up.Y) * reach), area);
    }
}
