namespace Twinfire.Game.Match;

/// <summary>Shows its object on the <see cref="Minimap"/> for as long as it is enabled.</summary>
public sealed class MapMarker : Component
{
    public Sprite? Sprite { get; set; } = Sprite.Named("player_marker");

    public Color Color { get; set; } = GameContrants.Colors.Red;

    /// <summary>Its width on the minimap, in canvas units.</summary>
    public float Size { get; set; } = 14;
}
