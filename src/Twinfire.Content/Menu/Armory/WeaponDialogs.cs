/*
 * Builds the dialogs shown after a weapon is bought, broken through or upgraded. Bought and Gains
 * are generic, so each concrete dialog type gets the same layout with its references filled in by
 * the builder lambda. Gains leaves valueRoot empty, and Gain builds the item, registered as a
 * template, that shows one value before and after.
 */
using Options = Twinfire.Game.Frame.DialogController.DialogOption;

namespace Twinfire.Content.Menu;

/// <summary>What follows the purchase and the breakthrough of a weapon.</summary>
internal static class WeaponDialogs
{
    /// <summary>
    /// The icon has no picture yet and the name no text, since both depend on the weapon bought.
    /// The burst, 340 across, is larger than the 260 of height given to the pile, so its rays reach
    /// past it.
    /// </summary>
    public static SceneObject Bought<T>()
        where T : BuyWeaponCompleteDialog, new() =>
        Dialog<T>("Armory/New weapon", width: 520, dialog => Column(gap: 12,
            Pile(
                Sunburst(Tone.Main.Face, size: 340),
                Icon(null, 240).As(out dialog.icon).With(new Animator(UiClips.Pulsing)),
                RewardDialogs.Confetti()).Tall(260),
            Headline().As(out dialog.weaponName),
            Button(Tone.Confirm, "Armory/Equip", dialog.EquipButtonOnClick).Wide(260).OnKey(Key.Enter, Key.PadSouth)));

    /// <summary>It leaves the middle of the screen to the weapon itself.</summary>
    public static SceneObject Gains<T>(string titleTerm)
        where T : WeaponGainsDialog, new() => Dialog<T>(dialog =>
    {
        dialog.dialogOption.animationType = Options.AnimationType.Scale;

        // No width is passed here, unlike in Bought: the title is pinned to the top and the values
        // to the bottom, with only confetti between.
        return Pile(
            RewardDialogs.Confetti(),
            Column(gap: 8, Banner(titleTerm, Tone.Premium), Headline().As(out dialog.weaponName))
                .Pinned(Anchor.Top, y: -32),
            Column(gap: 16, Row(gap: 12).As(out dialog.valueRoot), Note("Armory/Click to go on"))
                .Pinned(Anchor.Bottom, y: 24));
    });

    public static SceneObject Gain()
    {
        var item = new WeaponBreakthroughCompleteValueItem();

        // The old value and the arrow sit in one object, so hiding beforeRoot leaves just the new
        // value, with no stray arrow.
        return Column(gap: 8,
                Pill(Color.White, Note().As(out item.txtTitle)).As(out item.imgBgTitle).Aligned(Align.Stretch),
                Row(gap: 6,
                    Row(gap: 6, Label().Inked(MutedInk).As(out item.txtValueBefore), Icon("next", 24))
                        .Named("Before")
                        .As(out item.beforeRoot),
                    Heading().Named("Now").Tinted(Tone.Confirm.Face).As(out item.txtValueNow)))
            .On(Tone.Card)
            .Wide(260)
            .With(item);
    }
}
