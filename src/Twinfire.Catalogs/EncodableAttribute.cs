namespace Twinfire.Catalogs;

/// <summary>
/// Lets a record or enumeration be copied and sent to peers, along with the records and enumerations that its fields
/// are declared to hold. A record needs a constructor without parameters.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Enum, Inherited = false)]
public sealed class EncodableAttribute : Attribute;
