/*
 * Builds the two templates that fill a weapon panel: an item of the list below and a value row of
 * the details. Each method creates the controller for its row, stores the parts in it and attaches
 * it last, so the references are complete by then. Pictures and texts that depend on a weapon stay
 * empty until the controller sets them.
 */
namespace Twinfire.Content.Menu;

/// <summary>The rows that the weapon panels are filled with.</summary>
internal static class WeaponRows
{
    /// <summary>
    /// WeaponPanels subtracts this from the list's pitch to get the gap, so a wider item narrows
    /// the gap instead of moving its neighbours.
    /// </summary>
    public const float ListItemWidth = 255;

    public static SceneObject ListItem(WeaponKind kind)
    {
        var item = new ListWeaponItem(kind);

        // The selected look comes first so that it lies behind the icon and the text, and it
        // covers the whole item. It and the pinned lock take no place in the row.
        return Row(gap: 10,
                Shape(Skins.Slab(Tone.Go)).Named("Selected").Covering().As(out item.selectedLook),
                Icon(null, 80).As(out item.imgIcon),
                Column(gap: 4,
                    Label().LeftAligned().As(out item.txtName),
                    Bar(Tone.Confirm, out item.fragsBar, out item.txtFrags)).Flexible(),
                Icon("lock", 30).Named("LockIcon").Pinned(Anchor.TopLeft, 6, -6).As(out item.lockIcon))
            .On(Tone.Panel)
            .Padded(new Insets(12, 0, 16, Skins.Lip))
            .Sized(ListItemWidth, 96)
            .Clickable(item.OnClick)
            .With(item);
    }

    public static SceneObject Value(WeaponKind kind)
    {
        var item = new WeaponValueItem(kind);
        var refs = item.assignObjects;

        var value = Row(gap: 4,
            Label().Named("Base").As(out refs.txtBaseValue),
            Note().Named("Bonus").Inked(Tone.Confirm.Lip).As(out refs.txtUpgradeValue));
        var rating = Bar(Tone.Go, out refs.imgRating, height: 14);
        // The upgrades made, as a level on a chip of its own, so that it is never read as part of the value.
        var times = Row(0, Note().Named("Times").As(out refs.upgradedTimes))
            .Named("Level")
            .On(Tone.Go, radius: 12)
            .Padded(new Insets(8, 0, 8, 4))
            .Tall(32)
            .AtLeast(width: 62);

        // The price and the word for the maximum sit in one button under separate references, so
        // either can be shown. The arrow is pinned over the corner and takes none of the 116 of
        // width.
        var upgrade = Button(Tone.Confirm, item.Upgrade,
                Row(gap: 4, Icon("coin", 26), Note().As(out refs.upgradePrice)).Named("Price").As(out refs.priceRoot),
                Note("Armory/Max").Named("Max").As(out refs.maxRoot))
            .Named("Upgrade")
            .Small()
            .Wide(116)
            .With(Icon("upgrade", 26).CentredOn(Anchor.TopLeft, 4, -8))
            .As(out refs.upgradeButton);

        // These four belong to numeric values alone; an ability is told by the text in
        // valueContent instead. A new part that only a number needs must join this array, or it
        // would stay visible on an ability's row.
        refs.statOnly = [value, rating, times, upgrade];

        return Card(gap: 8,
                Shape(Skins.Plate(Color.White, 12, Skins.Outline))
                    .Sized(46)
                    .As(out refs.imgBgTitle)
                    .With(Icon(null, 34).Pinned(Anchor.Centre).As(out refs.icon)),
                Column(gap: 1,
                    Row(gap: 6, Note().Inked().LeftAligned().Flexible().As(out refs.txtTitle), value),
                    rating,
                    Note().Named("Ability").LeftAligned().WithColorTags().As(out refs.valueContent)).Flexible(),
                times,
                upgrade)
            .Padded(new Insets(10, 0, 10, Skins.Lip))
            .Tall(68)
            .With(item);
    }
}
