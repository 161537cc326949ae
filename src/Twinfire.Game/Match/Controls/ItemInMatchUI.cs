/*
 * Runs a HUD button for one item: Set draws its icon and stock, OnPointerDown uses it, and Update
 * drains its busy ring. A press is routed by itemID. Health takes effect and is used up, shield
 * and magnet also start the ring, and bomb and rocket go into aiming. UseUp takes one from the
 * stock through Consume, which redraws the button with Set. The quantity here is a copy read by
 * Set, so the button must be Set again to show a stock changed elsewhere.
 */
using static Twinfire.Game.Match.CharacterControllerInMatch;

namespace Twinfire.Game.Match;

/// <summary>
/// The HUD's button for one item. Bomb and rocket are aimed while it is held; the others act at once.
/// </summary>
public sealed partial class ItemInMatchUI : Component
{
    public readonly AssignObjects assignObjects = new();

    public Color disableColor = Color.White.WithAlpha(100 / 255f);
    public string itemID = "";
    public int quantity;

    /// <summary>
    /// The full length of the countdown in seconds, not the time left: it stays the same while the
    /// ring drains. At 0 the ring does not drain.
    /// </summary>
    private float timeCountdown;

    public bool isDisabled => quantity <= 0;

    private static CharacterControllerInMatch? characterController => IMatch.Current?.characterController;

    /// <param name="itemID">Empty to redraw the item that it has.</param>
    public void Set(string itemID, bool alertAnimation)
    {
        this.itemID = itemID == "" ? this.itemID : itemID;
        // An item without a record counts as 0, which disables the button.
        quantity = ItemDataController.Instance.GetItemDataByID(this.itemID)?.Quantity ?? 0;

        Object.Name = this.itemID;
        assignObjects.icon.Show($"{this.itemID}_Icon");
        assignObjects.icon.Color = assignObjects.bg.Color = isDisabled ? disableColor : Color.White;
        assignObjects.quantityRoot.SetActive(!isDisabled);
        assignObjects.quantity.Value = $"{quantity}";

        if (alertAnimation)
        {
            Object.Require<Animator>().Play("AlertScale");
        }
    }

    /// <param name="pointer">In window pixels.</param>
    public void OnPointerDown(Vector2 pointer)
    {
        // The pattern also fails on null, so a press does nothing before the local character
        // exists or once it is dead.
        if (isDisabled || characterController is not { IsDead: false } character)
        {
            return;
        }

        switch (itemID)
        {
            case ItemIds.Health:
                character.GetHeal(FromCatalog);
                UseUp();
                break;
            case ItemIds.Shield:
                character.GetShield(FromCatalog);
                UseUpOverTime();
                break;
            case ItemIds.Magnet:
                character.UseMagnet(FromCatalog);
                UseUpOverTime();
                break;
            // With a bomb already in hand or in the air, no case matches and the press is ignored.
            case ItemIds.Bomb when character.status is { ThrowingItem: false, HoldingItem: false }:
                character.HoldItem(itemID);
                StartAiming(pointer);
                break;
            case ItemIds.Rocket:
                StartAiming(pointer);
                break;
        }
    }

    /// <summary>Covers the button with its busy ring, which may run out over some seconds.</summary>
    public void ShowBGSelecting(bool startCountdown, float timeCountdown)
    {
        this.timeCountdown = startCountdown ? timeCountdown : 0;
        assignObjects.bgSelecing.Fill = 1;
    }

    public void HideBGSelecting() => assignObjects.bgSelecing.Fill = 0;

    protected override void OnCreated() => HideBGSelecting();

    protected override void Update()
    {
        if (timeCountdown > 0)
        {
            // Takes off this frame's share of a full ring: for 5 seconds and a frame of 0.02, Fill
            // drops by 0.004, so it empties in about 250 frames.
            assignObjects.bgSelecing.Fill -= Time.Delta / timeCountdown;
        }

        if (isAiming && characterController is not { IsDead: false })
        {
            StopAiming();
        }
    }

    protected override void OnDisabled() => StopAiming();

    private void UseUpOverTime()
    {
        ShowBGSelecting(startCountdown: true, ItemIds.ValueOf(itemID));
        UseUp();
    }

    private void UseUp()
    {
        Consume();
        ItemIds.CountUse(itemID);
    }

    private void Consume()
    {
        ItemDataController.Instance.ConsumeItem(itemID, 1, saveOnServer: true);
        // The empty id keeps the item and only reads its quantity again; at 0 the button dims and
        // hides its count.
        Set("", alertAnimation: false);
    }

    public sealed class AssignObjects
    {
        public Image bg = null!;

        /// <summary>The busy ring.</summary>
        public Image bgSelecing = null!;

        public Image icon = null!;
        public SceneObject quantityRoot = null!;
        public Text quantity = null!;
    }
}
