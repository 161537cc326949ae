namespace Twinfire.Engine.Ui;

/// <summary>
/// Spares what lies under it from an enclosing <see cref="KeptClear.EachPiece"/>: the name tags, which keep clear of
/// the rest of the HUD themselves.
/// </summary>
public sealed class NotKeptClear : Component;
