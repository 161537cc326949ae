/*
 * Lists the weapons of one armory, keeps one of them selected by ID and glides the scroll view
 * towards it. OnCreated fetches the data controllers and subscribes to their events, then
 * OnStarted makes the first Set, which rebuilds the list, selects a weapon and clears the status.
 * Later events go through the same Set: a change of frags or gemstones keeps the selection, while
 * a reward of this kind returns it to the equipped weapon. Select records a target for the list,
 * and Update moves the list there frame by frame.
 */
namespace Twinfire.Game.Menu;

/// <summary>The menu's panel for one kind of weapon. This file holds its list and its selection.</summary>
public abstract partial class WeaponPanelController(WeaponKind kind) : MenuPanel
{
    /// <summary>From one list item to the next.</summary>
    public const float ListPitch = 265;

    private const int ItemsBeforeSelection = 2;
    private const float ListSpeed = 1000;

    public ScrollView list = null!;
    public SceneObject goStatus = null!;
    public Text txtStatus = null!;

    private readonly List<ListWeaponItem> items = [];
    private IArmory armory = null!;
    private RewardDataController rewards = null!;
    private GemstoneDataController gemstones = null!;
    /// <summary>
    /// The offset the list is gliding to, or null when it is at rest. A drag clears it, so that
    /// Update does not pull against the player.
    /// </summary>
    private float? listTarget;

    public WeaponKind Kind => kind;

    public string SelectedID { get; private set; } = "";

    /// <summary>
    /// Looked up at each read. The ! asserts that the armory knows SelectedID, so read this after
    /// Select has run.
    /// </summary>
    public WeaponData Selected => armory.Find(SelectedID)!;

    /// <summary>
    /// It is -1 when no item has the ID.
    /// </summary>
    protected int SelectedIndex => items.FindIndex(item => item.weaponID == SelectedID);

    /// <param name="isBegin">Selects the equipped weapon; otherwise the selection stays.</param>
    public void Set(bool isBegin)
    {
        SetList();
        // The list must be built by now, because Select marks its items and searches them for the
        // index.
        Select(isBegin || SelectedID == "" ? armory.Record.EquippedID : SelectedID);
        SetStatus("");
    }

    /// <summary>Owned weapons first, each group in catalog order.</summary>
    public void SetList()
    {
        items.Clear();
        list.Content.Object.DestroyChildren();

        // False sorts before true, and OrderBy is stable, so the armory's order holds within each
        // group.
        foreach (var weapon in armory.Weapons.OrderBy(weapon => !weapon.IsUnlocked))
        {
            var item = Extension.AddChild(list.Content.Object, kind.ListItemTemplate).Require<ListWeaponItem>();
            item.Set(weapon.ID, weapon.IsUnlocked);
            items.Add(item);
        }
    }

    public void Select(string weaponID)
    {
        SelectedID = weaponID;
        items.ForEach(item => item.SetSelected(item.weaponID == weaponID));
        kind.Stand.ShowWeapon(weaponID);

        if (SelectedIndex >= ItemsBeforeSelection)
        {
            // Leaves two items in view before the selected one: index 2 gives 0, and index 5 gives
            // 3 * 265 = 795.
            listTarget = (SelectedIndex - ItemsBeforeSelection) * ListPitch;
        }

        SetDetailInfo();
        CheckAlert();
    }

    public void SelectNext() => SelectAt(SelectedIndex + 1);

    public void SelectPrevious() => SelectAt(SelectedIndex - 1);

    public override void SelectEquipped() => Select(armory.Record.EquippedID);

    public override void CheckTutorial() => kind.Tutorial.ShowNextHint();

    public void SetStatus(string text)
    {
        txtStatus.Value = text;
        goStatus.SetActive(text != "");
    }

    protected override void OnCreated()
    {
        (armory, rewards, gemstones) = (kind.Armory, RewardDataController.Instance, GemstoneDataController.Instance);

        armory.FragsChanged += Refresh;
        armory.FreeBoxDue += CheckAlert;
        gemstones.TotalsChanged += Refresh;
        rewards.Granted += OnGranted;
        list.DragStarted += () => listTarget = null;
    }

    protected override void OnStarted() => Set(isBegin: true);

    protected override void Update()
    {
        if (listTarget is not { } wanted)
        {
            return;
        }

        // Near the end of the list the wanted offset can exceed the range. The cap is applied in
        // each frame, not in Select, because the range is not known until the list shows.
        var target = MathF.Min(wanted, list.Range);
        list.Offset = list.Offset.MoveTowards(target, ListSpeed * Time.Delta);

        // A hidden list has no length yet, so its glide waits until it shows.
        if (list.Offset == target && list.IsRunning)
        {
            listTarget = null;
        }
    }

    protected override void OnDestroyed()
    {
        // Mirrors OnCreated. Without it the controllers would go on calling a destroyed panel.
        armory.FragsChanged -= Refresh;
        armory.FreeBoxDue -= CheckAlert;
        gemstones.TotalsChanged -= Refresh;
        rewards.Granted -= OnGranted;
    }

    private void Refresh() => Set(isBegin: false);

    private void OnGranted(RewardCatalog.RewardData reward)
    {
        // Other rewards are passed over: the ID must be a weapon of this armory or begin as this
        // kind's frags IDs do.
        if (armory.Find(reward.RewardID) is not null || reward.RewardID.StartsWith(kind.FragsOf("")))
        {
            Set(isBegin: true);
        }
    }

    private void SelectAt(int index)
    {
        // An index below zero or past the end gives null, so stepping stops at either end and does
        // not wrap round.
        if (items.ElementAtOrDefault(index) is { } item)
        {
            Select(item.weaponID);
        }
    }
}
