/*
 * Builds the widget tree of the weapon selection and wires it to a WeaponSelectionDialog, which
 * holds the state. Build makes that object first, because the tabs and buttons bind its methods as
 * handlers and the helpers fill its fields through out parameters. Guns and melee weapons each get
 * a scrolling grid, both laid in one pile under two tabs. The grids start empty, and the dialog
 * receives Cell as the template for their items.
 */
namespace Twinfire.Content.Match;

/// <summary>The in-match weapon selection.</summary>
public static class WeaponPicker
{
    /// <summary>
    /// Six cells of 112, five gaps of 8 and the padding of 4 on both sides take 720, which has to
    /// fit in the window's 784.
    /// </summary>
    private const int Columns = 6;

    private static readonly Vector2 CellSize = new(112, 140);
    private static readonly ClipSet Opening = new(MatchClips.Open("Show"), MatchClips.Shut("Close"));

    public static SceneObject Build()
    {
        var dialog = new WeaponSelectionDialog { pf_weaponItem = new Template("Weapon", Cell) };

        // The pile is tall enough for two rows: 2 * 140 for the cells, and 16 for the gap of 8 and
        // the padding of 4 above and below. Further rows scroll.
        var content = Column(
            16,
            Row(
                12,
                PageTab("gun", "Weapons/Guns", dialog.ShowGun, out dialog.bgGunButton),
                PageTab("sword", "Weapons/Melee", dialog.ShowSecondWeapon, out dialog.bgSecondWeaponButton)),
            Pile(
                Page(out dialog.listGunGridGroup).As(out dialog.listGunRoot),
                Page(out dialog.listSecondWeaponGridGroup).As(out dialog.listSecondWeaponRoot))
                    .Tall(2 * CellSize.Y + 16),
            Button(Tone.Confirm, "OK", dialog.Close).Wide(220).OnKey(Key.E, Key.Enter, Key.PadSelect));

        // The fight goes on, so it stays in sight.
        var dimmer = Backdrop().Tinted(Ink.WithAlpha(0.35f));

        // Only "Main" starts hidden. The dialog and its animator sit on the root, outside the part
        // that they show and close.
        return Screen(
                MatchLayers.Weapons,
                Pile(dimmer, Window(Banner("Weapons/Title"), width: 784, dialog.Close, content)).Named("Main").Hidden())
            .Named(nameof(WeaponSelectionDialog))
            .With(dialog, new Animator(Opening));
    }

    private static SceneObject Page(out SceneObject grid) =>
        ScrollList(Grid(Columns, CellSize, gap: 8).Padded(4).As(out grid));

    /// <summary>
    /// The tab's name is the last part of its term, so "Weapons/Guns" gives "Guns".
    /// </summary>
    private static SceneObject PageTab(string icon, string term, Action show, out Image face) =>
        Row(8, Icon(icon, 34), Label(term))
            .Named(term.Split('/')[^1])
            .On(Tone.Go)
            .As(out face)
            .Padded(new Insets(16, 0, 16, Skins.Lip))
            .Tall(52)
            .Flexible()
            .Clickable(show, pressedScale: 0.98f);

    private static SceneObject Cell()
    {
        var cell = new WeaponItemInWeaponSelection
        {
            equipingColor = Tone.Main.Face,
            normalColor = Color.White,
            lockedColor = Tone.Quiet.Face,
        };

        var nameAndDamage = Column(
            0,
            Caption().Inked().Named("Name").As(out cell.txtName),
            Row(3, Icon("sword", 16), Caption().Inked().Named("Damage").As(out cell.txtDamage)).Named("Stat"));

        return Column(2, Icon(null, 72).As(out cell.icon), nameAndDamage)
            .On(Tone.Card)
            .As(out cell.bg)
            .Padded(new Insets(0, 0, 0, Skins.Lip))
            .With(Icon("lock", 32).Named("Lock").Pinned(Anchor.BottomRight, -6, 10).As(out cell.lockedIcon))
            .With(cell, new KeptClear())
            .Clickable(cell.EquipWeapon);
    }
}
