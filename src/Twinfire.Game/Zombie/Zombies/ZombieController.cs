/*
 * Holds the zombie's data, state and parts, and sets it going. OnCreated loads the data, finds the
 * child objects and starts the spawn clip, then sets repeating timers for targeting, reach,
 * movement, attack and turning. Those timers meet in the shared status flags, action and
 * currentTarget: a target in reach lets an attack start, and a running attack holds movement back.
 * Kinds change this through virtual methods such as Attack, MoveController and Dead, and do their
 * own setup in OnAwake, as OnCreated is sealed.
 */
namespace Twinfire.Game.Zombie;

/// <summary>
/// A zombie: it chases the nearest living player and strikes when in reach. The kinds change how it strikes.
/// </summary>
public partial class ZombieController : Component, ICombatant
{
    private const int BloodPoolSize = 10;
    private const float UnseenSeconds = 0.2f;

    public string zombieID = "Zombie_01";
    public ZombieCatalog.ZombieData data = new();
    public readonly Status status = new();
    public Action action = Action.Spawn;
    public int level;

    /// <summary>Empty for "Attack1" alone.</summary>
    public List<string> listMeleeAttackAnimationName = [];

    public bool lockedMove;
    public bool lockWhenGetHit = true;
    public bool adjustHealthByPlayerAmount;
    public int healthBarType = 1;

    /// <summary>Where its health bar hangs.</summary>
    public float height = 2;

    protected Animator animator = null!;
    protected NavigationAgent navMeshAgent = null!;
    protected SceneObject model = null!;
    protected SceneObject meleeAttackCollider = null!;

    private SceneObject main = null!;
    private SceneObject otherObjects = null!;
    private SceneObject lockedTarget = null!;
    private ZombieDisplay ui = null!;
    private OwnedPool splashes = null!;
    private OwnedPool puddles = null!;

    /// <summary>
    /// Run and Walk are also used by name as the clips to play, so renaming them breaks the link to
    /// the animator.
    /// </summary>
    public enum Action
    {
        Idle,
        Run,
        Walk,
        Crawl,
        Spawn,
        Roar,
        Attack,
        GetHit,
        Die,
    }

    protected static ZombieMatchController Match => ZombieMatchController.Instance;

    protected static bool IsMatchOn => MatchController.status == MatchController.Status.Started;

    public void SetDataByLevel(int level)
    {
        this.level = level;
        data = ZombieDataController.Instance.GetZombieDataWithLevel(zombieID, level)
            ?? throw new InvalidOperationException($"The catalog has no zombie \"{zombieID}\".");

        if (adjustHealthByPlayerAmount)
        {
            var percent = ZombieDataController.Instance.baseData.PercentHealthAdjustByPlayerAmount;
            // With three players and a percentage of 50, a zombie of 100 gets (3 - 1) * 50 / 100 =
            // 1 times its health on top, so 200. A lone player adds nothing.
            data.MaxHealth += (ZombieMatchController.maxPlayer - 1) * percent / 100 * data.MaxHealth;
            // Raised along with the maximum, or the zombie would start out wounded.
            data.CurrentHealth = data.MaxHealth;
        }
    }

    /// <summary>A new sound cuts the last one.</summary>
    public void PlaySound(string soundName, float volume)
    {
        if (AudioController.Instance.isSoundOn)
        {
            var source = Object.Require<AudioSource>();
            (source.Clip, source.Volume) = (Sounds.Named(soundName), volume);
            source.Play();
        }
    }

    protected sealed override void OnCreated()
    {
        SetDataByLevel(0);
        // Has to come before Spawn and the timers, which use the animator, the agent and the
        // display found here.
        AssignObjects();
        Spawn();

        Every(3, GetTarget, first: 0);
        // Starts a little after the first GetTarget, so that there is normally a target to measure
        // by then.
        Every(0.3f, CheckReachTarget, first: 0.23f);
        Every(0.2f, MoveController);
        Every(0.15f, AttackController);
        Every(0.05f, LookAtTarget);

        // The method's name is the event's name, so renaming one of these also changes which clip
        // event it answers.
        animator.On(nameof(EnableMeleeAttackCollider), EnableMeleeAttackCollider);
        animator.On(nameof(EnableMeleeAttackColliderWithoutAutoDisable), EnableMeleeAttackColliderWithoutAutoDisable);
        animator.On(nameof(DisableMeleeAttackCollider), DisableMeleeAttackCollider);
        OnAwake();
    }

    /// <summary>Where a kind registers the events of its clips.</summary>
    protected virtual void OnAwake()
    {
    }

    protected override void LateUpdate()
    {
        if (ui.IsRunning)
        {
            // The bar hangs on the HUD and not under the zombie, so its place is worked out anew
            // from the zombie's position.
            ui.Object.Element.AnchoredPosition =
                IHud.Current!.Widgets.uiRoot.WorldToCanvas(Object.Position + Vector3.UnitY * height);
            ui.Object.SetActive(MatchController.status != MatchController.Status.Over);
        }
    }

    protected override void OnDestroyed()
    {
        // Being on the HUD, the bar wouldn't go with the zombie's own object and has to be
        // destroyed by hand.
        ui.Object.Destroy();
        splashes.Release();
        puddles.Release();
    }

    private void AssignObjects()
    {
        main = Object.Child("Main");
        model = Object.Child("Model");
        otherObjects = Object.Child("OtherObjects").Hidden();
        meleeAttackCollider = Object.Child("MeleeAttackCollider").Hidden();
        lockedTarget = Object.Child("LockedTarget").Hidden();
        animator = model.Require<Animator>();
        navMeshAgent = Object.Require<NavigationAgent>();

        ui = IHud.Current!.AddUIGameplayElement(Template.Named("ZombieUIGameplayElenemt"), Object).Hidden()
            .Require<ZombieDisplay>();
        ui.UseBar(healthBarType);

        splashes = new OwnedPool(
            Object, "Eff_BloodExplosion_1", BloodPoolSize, Object.Position + Vector3.UnitY, scale: 2);
        puddles = new OwnedPool(Object, "Eff_BloodPuddle", BloodPoolSize, Object.Position, scale: 3);
    }

    private void Spawn()
    {
        var body = Object.Require<Collider>();
        body.IsEnabled = false;
        // Keeps it from moving, attacking or being hurt until the clip's callback clears it. The
        // callback has to do so before Idle, which refuses while IsBusy is true.
        status.isSpawning = true;
        main.Scaled(0);
        Delay(UnseenSeconds, () => main.Scaled(1));

        PlayAnimation("Spawn", 0, () =>
        {
            status.isSpawning = false;
            body.IsEnabled = true;
            otherObjects.SetActive(true);
            Idle();
        });
    }

    public sealed class Status
    {
        /// <summary>
        /// The wait between attacks, apart from isAttacking, which lasts as long as the clip. An
        /// AttackSpeed of 80 gives (100 - 80) / 10 = 2 seconds before this is true again, and both
        /// flags have to allow the next attack.
        /// </summary>
        public bool isCanAttack = true;
        public bool isAttacking;

        /// <summary>The target is within range, or an attack on it is still running.</summary>
        public bool reachedTarget;

        public bool gettingHit;
        public bool dead;
        public bool isSpawning;
        /// <summary>
        /// Holds back MoveController and the gaits, but isn't part of IsBusy, so Idle still works.
        /// </summary>
        public bool isJumping;
    }
}
