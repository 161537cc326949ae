namespace Twinfire.Game.GameData;

/// <summary>The player's own character in a match, as far as the character data needs to know it.</summary>
public interface ILocalCharacter
{
    bool IsAlive { get; }

    /// <summary>The live record, which a power-up may have replaced with a copy.</summary>
    CharacterDataController.CharacterDataInMatch Record { get; set; }

    bool IsPoweredUp { get; }
}
