namespace Twinfire.Content.Match;

/// <summary>The canvases of a play scene, back to front. Dialogs that are opened by name lie above them all.</summary>
public static class MatchLayers
{
    public const int Hud = 10;
    public const int Ready = 20;
    public const int Weapons = 30;
    public const int BonusCards = 40;
    public const int Results = 50;
}
