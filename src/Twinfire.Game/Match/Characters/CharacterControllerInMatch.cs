namespace Twinfire.Game.Match;

/// <summary>
/// A fighting character: the local player, a bot, or the copy of a peer's character. Every client simulates every
/// character, but only the one that drives it decides what it does.
/// </summary>
public partial class CharacterControllerInMatch : Component, ICombatant, ILocalCharacter
{
    /// <summary>A record's speed is in tenths of a unit a second.</summary>
    public const float SpeedScale = 0.1f;

    private const int BloodPoolSize = 10;
    private const float BloodScale = 1.5f;

    private static readonly Color AllyRing = Color.Hex(0x3f9bff);
    private static readonly Color EnemyRing = Color.Hex(0xff5560);

    public InMatchRecord data = new();
    public Status status = new();
    public Actions action;

    /// <summary>This client's player controls it.</summary>
    public bool isMine;

    public Animator animator = null!;
    public NavigationAgent navMeshAgent = null!;
    public AudioSource audioSource = null!;
    public MapMarker mapMarker = null!;
    public SceneObject model = null!;
    public SceneObject effectRoot = null!;
    public SceneObject itemRoot = null!;
    public SceneObject lockedTarget = null!;
    public SceneObject secondWeaponCollider = null!;
    public HeadDisplay head = null!;

    /// <summary>Set by the template: the mark on the ground that shows its side.</summary>
    public GroundMark? ring;

    /// <summary>Set by the template: gives the figure the look of a skin.</summary>
    public Action<string>? wearSkin;

    protected NetworkView? photonView;

    private BotBrain? brain;
    private Collider body = null!;
    private OwnedPool blood = null!;

    /// <summary>A bot's brain on this client drives it. A networked bot follows the room's master.</summary>
    public bool useAI => brain is not null && photonView?.IsMine != false;

    public bool IsDriven => isMine || useAI;

    public bool IsDead => action == Actions.Dead;

    InMatchRecord ILocalCharacter.Record
    {
        get => data;
        set => data = value;
    }

    bool ILocalCharacter.IsPoweredUp => dataBeforePowerUp is not null;

    private static bool IsMatchOver => MatchController.status == MatchController.Status.Over;

    private static InMatchRecord MyRecord => CharacterDataController.Instance.currentCharacterDataInMatch;

    /// <summary>Applies <see cref="data"/>. A creator that replaces the record calls it again.</summary>
    public void SetInfoByData()
    {
        UpdateAgentSpeed();
        SetHeadInfo();
        SetWeapon(data.DefaultWeapon);
        SetCharacterSkin();
        CheckHealth();
        MatchController.Existing?.GetListPlayer();
    }

    public virtual void SetHeadInfo()
    {
        var isAlly = isMine || data.Team == MyRecord.Team;
        var sideColor = isAlly ? GameContrants.Colors.Green : GameContrants.Colors.Red;

        head.playerInfoUI.SetActive(!IsDead);
        head.playerNameTxt.Value = data.Name;
        head.playerNameTxt.Color = isMine ? GameContrants.Colors.Yellow : sideColor.Lighter(PlayerRow.NamePallor);
        head.healthBar.Color = sideColor;
        ring?.Color = isMine ? Color.White : isAlly ? AllyRing : EnemyRing;
        PaintHealth();
    }

    public virtual void SetCharacterSkin() => wearSkin?.Invoke(data.CharacterSkinID);

    public void PlaySound(string soundName, float volume) => PlaySound(Sounds.Named(soundName), volume);

    public void PlaySound(SoundClip? clip, float volume)
    {
        if (AudioController.Instance.isSoundOn)
        {
            audioSource.PlayOneShot(clip, volume);
        }
    }

    protected sealed override void OnCreated() => OnAwake();

    protected sealed override void OnStarted() => OnStart();

    protected sealed override void Update() => OnUpdate();

    protected sealed override void LateUpdate() => OnLateUpdate();

    protected override void OnDestroyed()
    {
        blood.Release();
        head.Object.Destroy();

        // Otherwise the menu would hold on to the whole of the last match through its player.
        if (CharacterDataController.Existing is { } characters && characters.localCharacter == this)
        {
            characters.localCharacter = null;
        }
    }

    protected virtual void OnAwake()
    {
        AssignObjects();
        isMine = brain is null && photonView?.IsMine != false;

        if (isMine)
        {
            // One record for the whole match, so that pickups, kills and the results all meet in it.
            data = MyRecord;
            CharacterDataController.Instance.localCharacter = this;

            // The player must see their own hero: hints and other words on screen keep off it.
            Object.Add<KeptClear>();
            ItemDataController.Instance.listItem = data.ItemsHaving;
            ItemDataController.Instance.SetData();
        }
        else if (photonView?.Data is { } bytes)
        {
            data = ReadRecord(bytes) ?? data;
        }

        SetInfoByData();
    }

    protected virtual void OnStart()
    {
        if (isMine)
        {
            IHud.Current?.OnPlayerEntered();
            ListenToAttackStick();
            ItemDataController.Instance.ConsumeBuffItemUsing(1);
        }
    }

    protected virtual void OnUpdate()
    {
        MovementController();
        AttackRotateController();
        ResumeHeldAttack();
    }

    protected virtual void OnLateUpdate()
    {
        head.Object.SetActive(!IsMatchOver);
        PlaceHeadDisplay();
    }

    protected void PlaceHeadDisplay() =>
        head.Object.Element.AnchoredPosition = head.Object.GetInParents<Canvas>()!.WorldToCanvas(Object.Position);

    protected virtual HeadDisplay MakeHeadDisplay() =>
        IHud.Current!.AddUIGameplayElement(Template.Named("CharacterUIGameplayElement"), Object).Require<HeadDisplay>();

    protected virtual void AssignObjects()
    {
        animator = Object.Require<Animator>();
        navMeshAgent = Object.Require<NavigationAgent>();
        audioSource = Object.Require<AudioSource>();
        mapMarker = Object.Require<MapMarker>();
        body = Object.Require<Collider>();
        photonView = Object.Get<NetworkView>();
        brain = Object.Get<BotBrain>();

        model = Object.Child("Model");
        effectRoot = Object.Child("EffectRoot");
        itemRoot = Object.Child("ItemRoot");
        lockedTarget = Object.Child("LockedTarget").Hidden();
        secondWeaponCollider = Object.Child("SecondWeaponCollider").Hidden();
        weaponRoot = new WeaponRoot(Object);

        head = MakeHeadDisplay();
        blood = new OwnedPool(
            Object, "Eff_BloodExplosion_1", BloodPoolSize, Object.Position + Vector3.UnitY, BloodScale);
        animator.On(nameof(FootStep), FootStep);
    }
}
