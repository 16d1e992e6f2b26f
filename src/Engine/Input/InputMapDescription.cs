namespace Shatterbots.Engine.Input;

/// <summary>Content data for one action map, such as one player's controls.</summary>
public sealed record InputMapDescription(string Name, IReadOnlyList<InputActionDescription> Actions);
