namespace Twinfire.Content.LiveOps;

/// <summary>The screens that give a reason to come back tomorrow, and the pieces that they share.</summary>
public static class DailyScreens
{
    internal const int SheetOrder = 500;

    private const float ClaimWidth = 156;

    public static void Register(AssetLibrary assets)
    {
        GoalScreens.Register(assets);
        GiftScreens.Register(assets);

        assets.AddTemplate(nameof(VIPDialog), VipScreen.Build);
        assets.AddTemplate(nameof(OpenTreasureChestDialog), ChestScreens.AsDialog);
    }

    /// <summary>Those that stand in the menu.</summary>
    public static SceneObject[] Sheets() => [ChestScreens.AsPanel(), WheelScreen.Build()];

    internal static SceneObject Claiming(
        ClaimButtons buttons,
        Action claim,
        SceneObject? notReached = null,
        string claimTerm = "Daily/Claim",
        string claimedTerm = "Daily/Claimed")
    {
        var faces = Pile(
            Button(Tone.Confirm, claimTerm, claim).OnKey(Key.Enter, Key.PadSouth).As(out buttons.claimButton),
            Plaque(claimedTerm).As(out buttons.claimedButton));

        buttons.notReachButton = notReached;

        return (notReached is null ? faces : faces.With(notReached)).Named("Buttons").Sized(ClaimWidth, ButtonHeight);
    }

    /// <summary>Stands where a button would, and cannot be pressed.</summary>
    internal static SceneObject Plaque(string term) => Plaque(Label(term)).Named(term.Split('/')[^1]);

    /// <summary>A locked plaque, whose words are set by the screen.</summary>
    internal static SceneObject LockedPlaque(out Text words) =>
        Plaque(Note().As(out words)).Named("Locked");

    private static SceneObject Plaque(params ReadOnlySpan<SceneObject> children) =>
        Row(4, children).On(Tone.Disabled).Padded(new Insets(8, 0, 8, Skins.Lip));

    internal static SceneObject RewardRow(int cells, out SceneObject root) =>
        Grid(cells, new Vector2(RewardItem.SmallSide), gap: 6).Named("Rewards").As(out root);
}
