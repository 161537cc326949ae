/*
 * Aims an item on the ground and then throws it or fires it. StartAiming sets the first aim point,
 * OnPointerDrag moves it, and OnPointerUp ends the aim and spends the item. DetectTouchItemUI
 * drives the drag and the release from pointer, key or pad, and reads IsAiming to learn whether
 * the aim still lasts. The three steps share isAiming, the aim point and the mark on the map.
 */
namespace Twinfire.Game.Match;

public sealed partial class ItemInMatchUI
{
    private const string MarkName = "ItemMarkInMap";
    private const float RocketMarkScale = 1.3f;
    private const float RocketReach = 3.75f;
    private const float RocketSweep = 10;

    /// <summary>
    /// The aiming ray meets terrain alone, so a character under the pointer does not catch it.
    /// </summary>
    private static readonly Filter Ground = Filter.Tagged(MatchTags.Terrain);

    private SceneObject? itemMarkInMap;
    /// <summary>
    /// Keeps its last value when the ray misses the terrain, and outlives StopAiming, so the throw
    /// can still read it.
    /// </summary>
    private Vector3 mousePointOnMap;
    private bool isAiming;

    /// <summary>Raised when the player begins to aim this item.</summary>
    public event Action? AimStarted;

    public bool IsAiming => isAiming;

    public void OnPointerDrag(Vector2 pointer)
    {
        if (isAiming && Camera.Main is { } camera)
        {
            mousePointOnMap = Physics.Raycast(camera.ScreenToRay(pointer), filter: Ground)?.Point ?? mousePointOnMap;
            ShowItemMarkOnMap(itemID == ItemIds.Rocket ? RocketMarkScale : 1);
        }
    }

    public void OnPointerUp()
    {
        if (!isAiming || characterController is not { IsDead: false } character)
        {
            return;
        }

        // Ends the aim before the item acts, so that the mark is gone whether or not a rocket
        // finds a target.
        StopAiming();

        if (itemID == ItemIds.Rocket)
        {
            FireRockets(character);
        }
        else
        {
            character.ThrowItem(mousePointOnMap);
            Consume();
        }
    }

    /// <summary>Puts the mark on the aim point, and turns the character to it.</summary>
    public void ShowItemMarkOnMap(float scale)
    {
        // Looks for an inactive mark too, because StopAiming hides it rather than destroying it;
        // otherwise a second one would be added.
        itemMarkInMap ??= World.Find(MarkName, includeInactive: true) ?? Extension.AddChild(null, MarkName);
        itemMarkInMap.SetActive(true);
        itemMarkInMap.Position = mousePointOnMap.WithY(itemMarkInMap.Position.Y);
        itemMarkInMap.LocalScale = new Vector3(scale, 1, scale);

        // Without a direction there is nothing to turn to. That happens at the start of an aim,
        // when the point is still the character's own position.
        if (characterController is { } character
            && (mousePointOnMap - character.Object.Position).Flat() is var way
            && way != Vector3.Zero)
        {
            character.Rotate(Rotations.LookAlong(way));
        }
    }

    private void StartAiming(Vector2 pointer)
    {
        // Must be set before OnPointerDrag, which ignores a pointer while nothing is aimed.
        // Starting from the character's position gives a usable point even if the first ray
        // misses.
        isAiming = true;
        mousePointOnMap = characterController!.Object.Position;
        ShowBGSelecting(startCountdown: false, 0);
        OnPointerDrag(pointer);
        AimStarted?.Invoke();
    }

    private void StopAiming()
    {
        if (isAiming)
        {
            isAiming = false;
            itemMarkInMap?.SetActive(false);
            HideBGSelecting();
        }
    }

    /// <summary>Every enemy near the mark gets a rocket, and the whole volley costs one.</summary>
    private void FireRockets(CharacterControllerInMatch shooter)
    {
        // The capsule's ends lie 0.5 below and above the aim point, and it is swept 10 along the
        // world's Z axis. A zombie has no Character, so the friend test yields null and keeps it
        // as a target.
        var half = Vector3.UnitY / 2;
        var enemies = Physics
            .SweepCapsule(mousePointOnMap - half, mousePointOnMap + half, RocketReach, Vector3.UnitZ * RocketSweep)
            .Select(hit => hit.Object)
            .Where(found => found.IsCombatant)
            .Where(found => found.Character?.IsFriendOf(shooter.data.ID, shooter.data.Team) != true)
            .ToList();

        foreach (var enemy in enemies)
        {
            // Characters are targeted by ID, the form that the online character sends to other
            // clients. Anything else is passed as an object.
            if (enemy.Character is { } character)
            {
                shooter.FireRocket(character.data.ID);
            }
            else
            {
                shooter.FireRocket(enemy);
            }
        }

        // Three enemies get three rockets for one use. With none found, nothing is spent and the
        // player is told.
        if (enemies.Count > 0)
        {
            UseUp();
        }
        else
        {
            IHud.Current?.ShowTextAlert(Localization.Get("No Target Found!!!"));
        }
    }
}
