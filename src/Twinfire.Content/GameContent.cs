/*
 * Builds the asset library by passing one new instance through the `Register` method of each
 * content class in the list. The game shares one library through `Assets`, while a direct call to
 * `Load` builds a separate one.
 */
namespace Twinfire.Content;

/// <summary>The table of contents: everything that the game can ask for by name is registered from here.</summary>
public static class GameContent
{
    /// <summary>
    /// `Load` runs on the first read of `Assets`, and once even if threads race for it. If it
    /// throws, `Lazy` keeps the exception and throws it again on later reads.
    /// </summary>
    private static readonly Lazy<AssetLibrary> Shared = new(Load);

    public static AssetLibrary Assets => Shared.Value;

    /// <summary>A library of its own, for a test that adds to it.</summary>
    public static AssetLibrary Load()
    {
        var assets = new AssetLibrary();

        // Content left out of this list cannot be found by name, unless a listed class registers
        // it in turn, as `DailyScreens` does for `GoalScreens` and `GiftScreens`.
        DataFiles.Register(assets);
        GameTexts.Register(assets);
        GameIcons.Register(assets);
        FocusMark.Register(assets);
        SharedDialogs.Register(assets);
        Hints.Register(assets);
        LoadingScreen.Register(assets);
        Announcements.Register(assets);
        SignInScenes.Register(assets);
        StoreScreens.Register(assets);
        SocialSheets.Register(assets);
        EffectTemplates.Register(assets);
        GameSounds.Register(assets);
        Heroes.Register(assets);
        ArsenalTemplates.Register(assets);
        FighterTemplates.Register(assets);
        FighterControls.Register(assets);
        RewardCells.Register(assets);
        RewardDialogs.Register(assets);
        BoxOpening.Register(assets);
        DailyScreens.Register(assets);
        ZombieTemplates.Register(assets);
        DamageNumberTemplate.Register(assets);
        Arenas.Register(assets);
        MenuScene.Register(assets);
        BattleDialogs.Register(assets);
        RoomTemplates.Register(assets);
        PvpScenes.Register(assets);
        TrainingScene.Register(assets);
        ZombieScenes.Register(assets);
        LevelSelection.Register(assets);

        return assets;
    }
}
