namespace Twinfire.Game.Frame;

/// <summary>
/// Turns a description from a bundle into a template. Bundles never carry code; this is the game's own.
/// </summary>
/// <param name="Make">Takes the asset's name and text, and gives null for a text that it cannot use.</param>
public sealed record TemplateMaker(Func<string, string, Template?> Make);
