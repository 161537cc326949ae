namespace Twinfire.Game.Frame;

/// <summary>Bytes are not a record, or a value cannot become one.</summary>
public sealed class RecordFormatException(string message, Exception? cause = null) : Exception(message, cause);
