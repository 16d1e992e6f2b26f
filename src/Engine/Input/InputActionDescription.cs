namespace Shatterbots.Engine.Input;

/// <summary>Content data for one action: its name, kind and bindings.</summary>
public sealed record InputActionDescription(string Name, InputActionKind Kind, IReadOnlyList<InputBinding> Bindings);
