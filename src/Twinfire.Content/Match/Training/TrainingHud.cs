namespace Twinfire.Content.Match;

/// <summary>What the training adds to the <see cref="HudFrame"/>: two banners, and locks over the controls.</summary>
internal static class TrainingHud
{
    public static SceneObject Build(UITrainingController hud, TrainingController training)
    {
        var title = Row(8, Icon("target", 32), Label("Training/Title"))
            .With(HudFrame.Smoke(18))
            .Padded(18, 6)
            .Pinned(Anchor.Top, y: -HudFrame.Margin);

        var screen = HudFrame.Build(
            hud,
            Arenas.Training,
            Pile(title),
            Proclamation("Training/Welcome", Tone.Go).As(out training.welcomeAlert),
            Proclamation("Training/Complete", Tone.Confirm).As(out training.completedAlert));

        training.blockMove = Lock(Knob(), screen.Child("MovementStick"));
        training.blockAttack = Lock(Knob(), screen.Child("AttackStick"));

        training.blockChangeWeaponButton = Lock(Plate(), screen.Child("ChangeDefaultWeapon"));
        training.blockWeaponSelectionButton =
            Lock(Plate(), screen.Child("GunSelection"), screen.Child("SecondWeaponSelection"));

        return screen;

        static SceneObject Knob() => Shape(Skins.Disc).Sized(60).Pinned(Anchor.Centre);

        static SceneObject Plate() => Shape(Skins.Plate(Color.White, radius: 16));
    }

    /// <summary>Low on the screen, so that it leaves the character in sight.</summary>
    private static SceneObject Proclamation(string term, Tone tone) =>
        HudFrame.Proclamation(term, tone).Pinned(new Anchor(new(0, 0.33f), new(1, 0.33f)));

    /// <summary>
    /// Lays a lock over neighbouring controls. It is their sibling: a child would pass its clicks on.
    /// </summary>
    private static SceneObject Lock(SceneObject shade, params SceneObject[] controls)
    {
        var first = controls[0].Element;
        var (parent, place) = (first.Object.Parent, first.Object.SiblingIndex);
        var cover = Pile(shade.Tinted(Ink.WithAlpha(0.75f)), Icon("lock", 30).Pinned(Anchor.Centre))
            .Named("Lock")
            .Covering()
            .Blocking();

        var holder = Pile(Row(8, controls), cover);
        (holder.Element.Anchor, holder.Element.Pivot) = (first.Anchor, first.Pivot);
        holder.Element.AnchoredPosition = first.AnchoredPosition;
        (first.Anchor, first.Pivot, first.AnchoredPosition) = (null, new Vector2(0.5f), Vector2.Zero);

        holder.SetParent(parent);
        holder.SetSiblingIndex(place);

        return cover;
    }
}
