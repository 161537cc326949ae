namespace Twinfire.Game.Match;

/// <summary>The tags by which the things in a play scene tell each other apart.</summary>
public static class MatchTags
{
    public const string Player = "Player";
    public const string Zombie = "Zombie";
    public const string Environment = "Environment";
    public const string Terrain = "Terrain";
    public const string Pickup = "ItemShowInMatch";

    extension(SceneObject target)
    {
        public bool IsEnvironment => target.Tag == Environment || target.Layer == Environment;

        public bool IsCombatant => target.Tag is Player or Zombie;

        /// <summary>Null for anything but a character's root.</summary>
        public CharacterControllerInMatch? Character =>
            target.Tag == Player ? target.Get<CharacterControllerInMatch>() : null;
    }
}
