namespace Vorda.Terminal;

/// <summary>Keeps itself and its children across scene loads; a later copy destroys itself.</summary>
public sealed class PreservedObject : GenericSingletonClass<PreservedObject>;
