/*
 * Plays the training with a player who has done no tutorial, and checks its hints, locked
 * controls, rewards and early exit. The lessons follow a fixed order: move, reach the rings,
 * attack, fell the dummies, then the bomb, the weapons and the finish. Tests wait for a lesson's
 * hint before they act on it, because a control ignores its key until it is unlocked. Rings are
 * reached by setting the hero's position, and helpers such as TrainUpToTheBomb pass through
 * lessons that a test does not examine.
 */
using Twinfire.Game.Match;
using static Twinfire.Game.Account.TutorialDataController;

namespace Twinfire.Game.Tests.Match;

public sealed class TrainingTests : IDisposable
{
    private readonly Realm realm;
    private readonly GameDriver game;

    public TrainingTests()
    {
        realm = new Realm();
        game = realm.NewPlayer(tutorialsDone: []).LoadScene(SceneNames.Training);
    }

    /// <summary>
    /// Read through the controller at each use, so that checks after a restart see the data loaded
    /// then and not an object kept from before.
    /// </summary>
    private static CharacterDataController.CharacterData Character =>
        CharacterDataController.Instance.currentCharacterData;

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("English")]
    [InlineData("Español")]
    public void The_hints_lead_through_every_lesson_to_the_rewards_and_the_menu(string language)
    {
        game.World.Localization.SwitchTo(language);

        // PlayTraining calls this for each hint, which must have a target half a second later and
        // show sound texts in the language chosen above.
        game.Wait(1).CheckTexts().PlayTraining(hint =>
        {
            Assert.True(game.Wait(0.5f).HintTarget is not null, $"{hint} points at nothing.");
            game.CheckTexts();
        });

        Assert.Equal(("Gun_01", GameContrants.WeaponTypes.Gun), (Character.EquippedGunID, Character.DefaultWeapon));
        game.Wait(1).Press(Key.Enter).WaitForScene(SceneNames.Menu);

        // A restart and a new sign-in come before the last checks, so level 2, the gun and the
        // 1000 gold must have been saved and not merely held in memory.
        game.Restart().SignIn().LoadGameData();
        Assert.True(TutorialController.CheckTutorialDone(TutorialID.Tutorial_Training));
        Assert.Equal((2, "Gun_01", 1000), (Character.Level, Character.EquippedGunID, game.StoredBalance("GO")));
    }

    [Fact]
    public void Locked_controls_ignore_their_keys_and_a_held_key_acts_once_it_is_unlocked()
    {
        var start = game.Me.Object.Position;
        // The key goes down on the input itself and is not let go, so D stays held through the
        // locked lesson and up to the last check.
        game.World.Input.Press(Key.D);

        game.WaitForHint(TutorialID.Tutorial_YourCharacter).Press(Key.Q).Press(Key.E).Hold(1, Key.MouseLeft);

        Assert.Equal((start, true), (game.Me.Object.Position, game.Me.isCanAttack));
        Assert.Equal(GameContrants.WeaponTypes.Gun, game.Me.data.DefaultWeapon);
        Assert.False(game.World.Find<WeaponSelectionDialog>()!.IsOpen);

        // No movement key is pressed in between, so the held D alone must pass the first movement
        // lesson and carry the hero more than 1 unit along X.
        game.WaitForHint(TutorialID.Tutorial_MoveCharacterToTheLocation);
        Assert.True(game.Me.Object.Position.X > start.X + 1);
    }

    [Fact]
    public void Every_ring_and_dummy_in_turn_has_the_hint_pointing_at_it_however_long_the_player_dawdles()
    {
        var training = game.World.Find<TrainingController>()!;
        game.WaitForHint(TutorialID.Tutorial_MoveCharacter).Press(Key.W);

        foreach (var ring in training.targetLocations)
        {
            // After five idle seconds the hint must point at the very ring whose turn it is,
            // compared by reference.
            game.Wait(5).WaitForHint(TutorialID.Tutorial_MoveCharacterToTheLocation);
            Assert.Same(ring, game.HintTarget);

            game.Me.Object.Position = ring.Position;
            game.WaitUntil(() => !ring.IsActive, description: "the ring to be reached");
        }

        // This lesson asks for a shot and not for a hit, so a click a third of the way across and
        // down the screen completes it.
        game.WaitForHint(TutorialID.Tutorial_Attack).ClickAt(game.World.Input.ScreenSize / 3);

        foreach (var dummy in training.attackTargets)
        {
            game.Wait(5).WaitForHint(TutorialID.Tutorial_AttackTarget);
            Assert.Same(dummy, game.HintTarget);
            game.FellDummy();
        }
    }

    [Fact]
    public void A_dummy_rises_clear_of_a_hero_who_stands_on_its_place()
    {
        var training = game.World.Find<TrainingController>()!;
        game.WaitForHint(TutorialID.Tutorial_MoveCharacter).Press(Key.W);

        foreach (var ring in training.targetLocations)
        {
            game.WaitUntil(() => ring.IsActive, description: "the ring to light");
            game.Me.Object.Position = ring.Position;
            game.WaitUntil(() => !ring.IsActive, description: "the ring to be reached");
        }

        game.WaitForHint(TutorialID.Tutorial_Attack).ClickAt(game.World.Input.ScreenSize / 3);

        // Pairs each dummy with the one after it: three dummies would make two rounds, and the
        // last is only seen to rise.
        foreach (var (standing, next) in training.attackTargets.Zip(training.attackTargets.Skip(1)))
        {
            game.WaitUntil(() => game.StandingDummy == standing, description: $"{standing} to rise");
            // The hero must stand there before the present dummy falls, because its fall brings up
            // the next one.
            game.Me.Object.Position = next.Position;
            game.FellDummy(distance: 7).WaitUntil(() => game.StandingDummy == next, description: $"{next} to rise");

            // Height is left out, so the gap runs along the ground. It is measured from where the
            // hero is now, whichever of the two was moved.
            var gap = (next.Position - game.Me.Object.Position).WithY(0).Length();
            Assert.True(gap > 2, $"{next} rose {gap:F1} from the hero's middle.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bombs_dummy_may_be_shot_with_the_bomb_unused_or_wasted(bool wastesBomb)
    {
        game.TrainUpToTheBomb();

        if (wastesBomb)
        {
            // Thrown about 8 units away from the hero, the bomb is spent with the dummy still
            // standing, and the lesson goes on with the hint to shoot it.
            game.ThrowBombAt(game.Me.Object.Position - new Vector3(8, 0, 2)).WaitForHint(
                TutorialID.Tutorial_AttackTarget);
        }

        game.FellDummy(distance: 100).TrainWeapons().FinishTraining();

        // None is left on either path, so a bomb that was not thrown does not outlast the
        // training.
        Assert.Equal(0, ItemDataController.Instance.GetItemDataByID(ItemIds.Bomb)!.Quantity);
    }

    [Fact]
    public void Closing_the_weapon_selection_at_once_and_again_moves_on_only_once()
    {
        game.TrainUpToTheBomb().FellDummy(distance: 100).TrainWeapons();
        // Counted before the selection is first opened, so that a lesson moved on twice would show
        // as an extra save.
        var savesBefore = realm.Network.Saves("Character").Count;

        game.Press(Key.E).Wait(0.2f).Press(Key.E).Wait(0.6f);
        Assert.Null(game.World.Find<TutorialHint>());

        game.Press(Key.E).Click("Gun_02").Click("OK").Wait(3);

        Assert.Equal(savesBefore + 1, realm.Network.Saves("Character").Count);
        Assert.Equal("ChangedGunTarget", game.StandingDummy!.Name);
    }

    [Fact]
    public void Leaving_forgets_the_hint_and_finishes_nothing()
    {
        game.WaitForHint(TutorialID.Tutorial_MoveCharacter).Press(Key.Escape).Click("Quit").Click("Yes");
        game.WaitForScene(SceneNames.Menu);

        // The current tutorial is not tied to an object in the scene, so a change of scene would
        // not by itself clear the lesson left behind.
        Assert.NotEqual(TutorialID.Tutorial_MoveCharacter, TutorialController.currentTutorialID);
        Assert.False(TutorialController.CheckTutorialDone(TutorialID.Tutorial_Training));
    }
}
