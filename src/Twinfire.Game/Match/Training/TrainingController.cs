namespace Twinfire.Game.Match;

/// <summary>
/// The level that teaches the controls: a fixed chain of lessons, each of which unlocks what it needs.
/// </summary>
public sealed partial class TrainingController : Component, IMatch
{
    public CharacterControllerInTraining character = null!;
    public WeaponSelectionDialog weaponSelection = null!;
    public SceneObject welcomeAlert = null!;
    public SceneObject completedAlert = null!;

    /// <summary>
    /// The markers to walk to, in order. The one that is active calls <see cref="ReachTargetLocation"/>.
    /// </summary>
    public SceneObject[] targetLocations = [];
    public SceneObject[] attackTargets = [];

    /// <summary>
    /// Within gun range of <see cref="itemShowPosition"/>, for a player who misses with the one bomb.
    /// </summary>
    public SceneObject usingItemTarget = null!;
    public SceneObject secondWeaponTarget = null!;
    public SceneObject changedGunTarget = null!;
    public SceneObject itemShowPosition = null!;

    // Each lies over a control while it is locked, which stops its keys too.
    public SceneObject blockAttack = null!;
    public SceneObject blockMove = null!;
    public SceneObject blockChangeWeaponButton = null!;
    public SceneObject blockWeaponSelectionButton = null!;

    public CharacterControllerInMatch characterController => character;

    public IReadOnlyList<CharacterControllerInMatch> Characters => [character];

    public List<Vector3> listSpawnPoint => [itemShowPosition.Position];

    public Vector3 overHeadPosition => World.Find("OverHeadPosition")!.Position;

    /// <summary>Nothing here can hurt the player.</summary>
    public int RespawnSeconds => 0;

    public CharacterControllerInMatch? GetPlayerById(string characterID) =>
        character.data.ID == characterID ? character : null;

    public void LockAttack(bool isLock) => blockAttack.SetActive(character.lockedAttack = isLock);

    public void LockMove(bool isLock) => blockMove.SetActive(character.lockedMove = isLock);

    public void LockChangeWeaponButton(bool isLock) => blockChangeWeaponButton.SetActive(isLock);

    public void LockWeaponSelectionButton(bool isLock) => blockWeaponSelectionButton.SetActive(isLock);

    protected override void OnCreated()
    {
        Master.currentGameMode = Master.GameMode.Training;

        // A player who left half-way may have put the gun away since, and the first lessons need it.
        CharacterDataController.Instance.ChangeDefaultWeaponTo(
            GameContrants.WeaponTypes.Gun, isSaveOnServer: false, isFromBregining: true);

        LockAttack(true);
        LockMove(true);
        LockChangeWeaponButton(true);
        LockWeaponSelectionButton(true);

        SceneObject[] later =
        [
            welcomeAlert, completedAlert, .. targetLocations, .. attackTargets,
            usingItemTarget, secondWeaponTarget, changedGunTarget,
        ];
        Array.ForEach(later, each => each.SetActive(false));
    }

    protected override void OnStarted()
    {
        CameraPlayerController.Instance.character = character.Object;
        JoystickController.Instance.AddMovementPointerDownEvent(TouchedMovement);
        JoystickController.Instance.AddAttackPointerDownEvent(TouchedAttack);
        weaponSelection.Equipped += EquippedWeapon;
        weaponSelection.Closed += ClosedWeaponSelection;

        Run(Welcome());
    }

    // A step left current would keep the menu's own hints and notices away.
    protected override void OnDestroyed() =>
        TutorialDataController.Existing?.currentStep = TutorialDataController.TutorialID.None;

    private static void GoodJob()
    {
        AudioController.Instance.PlaySound("snd_pickItem");
        UITrainingController.Instance.ShowTextAlert(Localization.Get("Good job!"));
    }
}
