namespace Shatterbots.Engine.Input;

public enum InputActionPhase
{
    /// <summary>The action took a new non-zero value, or its button went down.</summary>
    Performed,

    /// <summary>The action went back to zero, its button came up, or it was disabled while active.</summary>
    Canceled,
}
