namespace Twinfire.Game.Frame;

/// <summary>
/// The figure that each skin is shown with. A figure's name is that of its menu template, and the beginning of the
/// names of its templates for matches.
/// </summary>
public static class SkinFigures
{
    private static readonly OrderedDictionary<string, string> Figures = new()
    {
        ["CharacterSkin_01"] = "Character1",
        ["CharacterSkin_02"] = "Alice1",
        ["CharacterSkin_03"] = "StoneKingCharacter",
        ["CharacterSkin_04"] = "Alice2",
        ["CharacterSkin_05"] = "NPCMaleCharacter1",
        ["CharacterSkin_06"] = "Alice3",
        ["CharacterSkin_07"] = "NPCMaleCharacter2",
        ["CharacterSkin_08"] = "NPCFemaleCharacter1",
        ["CharacterSkin_09"] = "NPCMaleCharacter3",
        ["CharacterSkin_10"] = "NPCFemaleCharacter2",
        ["CharacterSkin_11"] = "NPCMaleCharacter4",
        ["CharacterSkin_12"] = "NPCFemaleCharacter3",
    };

    /// <summary>The first skin comes up twice as often as the others, and the eleventh is for players alone.</summary>
    private static readonly int[] BotSkins = [1, 1, 2, 5, 4, 7, 6, 9, 8, 10, 12, 3];

    public static IReadOnlyList<string> SkinIds { get; } = [.. Figures.Keys];

    /// <summary>Null for an id that is not a skin's.</summary>
    public static string? Of(string skinId) => Figures.GetValueOrDefault(skinId);

    /// <summary>Draws the skin of a bot that plays on this client alone.</summary>
    public static string PickSkinForBot() => SkinIds[Chance.Pick(BotSkins) - 1];

    /// <summary>
    /// Draws the skin of a bot that plays beside others, with the usual odds but none of the skins already worn.
    /// Only when every one of them is worn may two look alike.
    /// </summary>
    public static string PickSkinForBot(IReadOnlyCollection<string> worn)
    {
        List<string> unworn = [.. BotSkins.Select(number => SkinIds[number - 1]).Where(id => !worn.Contains(id))];

        return unworn.Count > 0 ? Chance.Pick(unworn) : PickSkinForBot();
    }
}
