namespace Twinfire.Engine;

/// <summary>A data file that ships with the game, as its text.</summary>
public sealed record TextAsset(string Text);
