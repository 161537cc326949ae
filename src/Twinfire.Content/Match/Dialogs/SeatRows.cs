namespace Twinfire.Content.Match;

/// <summary>The lists of players that are shown before a match and after it.</summary>
public static class SeatRows
{
    public static Template Pvp { get; } = new("Seat", () =>
    {
        var row = new ListPlayerInMatchOverItem();

        var add = IconButton(Tone.Confirm, "add_friend", row.AddFriend, size: 36).Named("AddFriend");

        return Seat(
            row,
            Icon("crosshair", 22),
            Label().Named("Kills").Wide(32).As(out row.killCount),
            Pile(add.As(out row.AddBtn)).Sized(36).As(out row.addSlot));
    });

    /// <summary>A player or an empty seat, with a row's own widgets at its end.</summary>
    public static SceneObject Seat(SeatRow row, params ReadOnlySpan<SceneObject> score)
    {
        row.bg = new Image { Sprite = Skins.Plate(Color.White, 14), Color = Ink };

        return Pile(
                Row(
                    5,
                    Icon(null, 44).As(out row.characterIcon),
                    Icon(null, 26).As(out row.achievementRankIcon),
                    Note().Named("Name").LeftAligned().Flexible().As(out row.playerName),
                    Icon(null, 32).As(out row.rankIcon),
                    Country(out row.countryIcon).Scaled(0.9f))
                    .With(score)
                    .Padded(6, 0)
                    .As(out row.mainRoot),
                Caption("Results/Empty seat").Inked(Muted).As(out row.noPlayer))
            .With(row.bg, row)
            .Tall(48);
    }

    /// <summary>
    /// The local player's column and the other one, each under a bar of its team's colour that a match of all against
    /// all hides.
    /// </summary>
    public static SceneObject TwoColumns(out SceneObject left, out SceneObject right) => Row(
            16,
            Side(Tone.Go, Column(4).Named("Left").As(out left)),
            Side(Tone.Cancel, Column(4).Named("Right").As(out right)))
        .Justified(Align.Centre, Align.Start);

    private static SceneObject Side(Tone tone, SceneObject seats) =>
        Column(6, Shape(Skins.Plate(tone.Face, 6, Skins.Outline)).Named("Team").Tall(14), seats).Flexible();
}
