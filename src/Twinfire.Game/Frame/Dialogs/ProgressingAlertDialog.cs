namespace Twinfire.Game.Frame;

/// <summary>A busy indicator and nothing else.</summary>
public sealed class ProgressingAlertDialog : DialogController;
