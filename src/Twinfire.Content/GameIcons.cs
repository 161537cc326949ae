namespace Twinfire.Content;

/// <summary>Makes a sprite of every SVG file in Icons/, named as the file is.</summary>
public static class GameIcons
{
    private const string Folder = "Icons";

    /// <summary>Further names for the same pictures. Some differ only in case, which file names may not.</summary>
    private static readonly (string File, string[] Names)[] Aliases =
    [
        ("coin", ["gold_icon", "Gold_Icon", "GO", "Quest_EarnGold_Icon"]),
        ("diamond", ["gem_icon", "Gem_Icon", "GE", "Quest_EarnGem_Icon"]),
        ("heart", ["Item_Health_Icon", "Quest_UsingItem_Health_Icon"]),
        ("shield", ["Item_Shield_Icon", "Quest_UsingItem_Shield_Icon"]),
        ("bomb", ["Item_Bomb_Icon", "Quest_UsingItem_Bomb_Icon"]),
        ("rocket", ["Item_Rocket_Icon", "Quest_UsingItem_Rocket_Icon"]),
        ("magnet", ["Item_Magnet_Icon", "Quest_UsingItem_Magnet_Icon"]),
        ("energy", ["Item_Energy_Icon"]),
        ("upgrade", ["Quest_LevelUp_Icon"]),
        ("crosshair", ["Quest_KillEnemy_Icon"]),
        ("finish", ["Quest_CompleteMatch_Icon"]),
        ("trophy", ["Quest_VictoryInMatch_Icon"]),
        ("quests", ["Quest_CompleteDailyQuest_Icon"]),
        ("chest", ["TreasureChest_Icon", "Quest_OpenTreasureChest_Icon", "Quest_OpenTreasurechest_Icon"]),
        ("wheel", ["Quest_PlayMiniGame_Icon"]),
        ("chest_open", ["TreasureChest_Opened_Icon"]),
        ("experience", ["EXP_Icon"]),
        ("ticket", ["Ticket_Icon", "MiniGameTicket_Icon"]),
    ];

    public static void Register(AssetLibrary assets)
    {
        foreach (var file in EmbeddedFiles.In(Folder))
        {
            assets.Add(file[(Folder.Length + 1)..], () => Read(file));
        }

        foreach (var (file, names) in Aliases)
        {
            foreach (var name in names)
            {
                assets.Add(name, () => assets.Require<Sprite>(file));
            }
        }
    }

    /// <summary>The first picture readies Skia's drawing, which a host can do on another thread.</summary>
    public static void WarmUp() => Read($"{Folder}/coin").Rasterise(1, 1);

    /// <summary>The icon's recorded drawing, or its SVG while it has none (<c>./dev icons</c> makes them).</summary>
    private static Sprite Read(string file)
    {
        var name = file[(Folder.Length + 1)..];

        return EmbeddedFiles.Bytes($"{IconDrawing.Folder}/{name}") is { } recording
            ? IconDrawing.ToSprite(recording)
            : IconDrawing.FromSvg(EmbeddedFiles.Read(file));
    }
}
