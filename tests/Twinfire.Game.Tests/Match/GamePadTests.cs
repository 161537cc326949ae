/*
 * Drives the player with stick values and pad buttons alone, in the open field that Duel sets up
 * with the player at the origin. Tests press buttons or tilt a stick, let the game run, then read
 * the position, the status, the open dialogs or the health a dummy has lost. A stick keeps its
 * value until it is set again, so each test that tilts one also lets it go.
 */
using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Match;

/// <summary>A whole fight with the game pad alone: what the window reports of its sticks and buttons.</summary>
public sealed class GamePadTests : Duel
{
    /// <summary>
    /// Indexed by an item's place among its siblings in the HUD, so the order here must match the
    /// game's own.
    /// </summary>
    private static readonly Key[] ItemButtons = [Key.PadSouth, Key.PadEast, Key.PadWest, Key.PadNorth, Key.PadUp];

    [Fact]
    public void The_left_stick_walks_at_the_speed_of_its_tilt()
    {
        // A full tilt held for one second covers this distance; half a tilt must cover half of it.
        var reach = Me.data.MoveSpeed * CharacterControllerInMatch.SpeedScale;

        Tilt(new Vector2(0, 1), seconds: 1);
        Assert.Equal(reach, Me.Object.Position.Z, tolerance: 0.05f);

        var start = Me.Object.Position;
        Tilt(new Vector2(-0.5f, 0), seconds: 1);
        Assert.Equal(-reach / 2, Me.Object.Position.X - start.X, tolerance: 0.05f);
    }

    [Fact]
    public void The_shoulders_swap_weapons_and_power_up()
    {
        Game.Press(Key.PadLeftShoulder).Wait(0.5f);
        Assert.Equal(GameContrants.WeaponTypes.SecondWeapon, Me.data.DefaultWeapon);

        Game.Press(Key.PadRightShoulder);
        Assert.False(Me.status.UsingPowerUp);

        // One short of full, so the energy item tips it over. The earlier press, without enough
        // energy, had to do nothing.
        Me.data.CurrentEnergy = Me.data.MaxEnergyToPowerUp - 1;
        PickUp("Item_Energy");
        Game.Press(Key.PadRightShoulder);
        Assert.True(Me.status.UsingPowerUp);
    }

    [Theory]
    [InlineData(ItemIds.Bomb)]
    [InlineData(ItemIds.Rocket)]
    public void A_tapped_face_button_aims_with_the_right_stick_and_letting_go_throws_without_firing_the_gun(
        string itemID)
    {
        var (enemy, other) = (Dummy(8, 0), Dummy(0, 8));
        Arm("Gun_01");
        PickUp(itemID);

        // Tilts toward positive X, where the enemy stands; the other dummy is off to the side.
        // Setting the stick back to zero is the throw.
        Game.Press(ItemButtons[Game.Widget(itemID).SiblingIndex]).World.Input.RightStick = new Vector2(8f / 11, 0);
        Game.Wait(0.5f).World.Input.RightStick = Vector2.Zero;
        Game.Wait(4);

        // The enemy must lose exactly the item's value: a shot from the gun would add 100.
        Assert.Equal([ItemIds.ValueOf(itemID), 0], [Lost(enemy), Lost(other)]);
    }

    [Fact]
    public void A_second_press_throws_where_the_character_faces()
    {
        // Straight ahead on Z, the way the character faces, since no stick is touched.
        var enemy = Dummy(0, 5.5f);
        PickUp(ItemIds.Bomb);
        var button = ItemButtons[Game.Widget(ItemIds.Bomb).SiblingIndex];

        Game.Press(button).Wait(0.3f).Press(button).Wait(2);

        Assert.Equal(ItemIds.ValueOf(ItemIds.Bomb), Lost(enemy));
    }

    [Fact]
    public void Select_opens_the_weapons_start_the_settings_and_the_right_face_button_closes_them()
    {
        Game.Press(Key.PadSelect).Wait(0.5f);
        Assert.True(Game.World.Find<WeaponSelectionDialog>()!.IsOpen);

        Game.Press(Key.PadSelect).Wait(0.5f).Press(Key.PadStart).Wait(0.5f);
        Assert.False(Game.World.Find<WeaponSelectionDialog>()!.IsOpen);
        Assert.True(Game.IsShown("SettingsInMatchDialog"));

        // The same button also uses an item in the fight; with the settings open it has to close
        // them.
        Game.Press(Key.PadEast).Wait(0.5f);
        Assert.False(Game.IsShown("SettingsInMatchDialog"));
    }

    private void Tilt(Vector2 stick, float seconds)
    {
        Game.World.Input.LeftStick = stick;
        Game.Wait(seconds).World.Input.LeftStick = Vector2.Zero;
        // One more step lets the game take in the released stick before a test reads the position.
        Game.Step();
    }
}
