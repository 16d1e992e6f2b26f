namespace Shatterbots.Engine.Input;

public enum InputActionKind
{
    /// <summary>A 2D direction: performed whenever it changes while non-zero, cancelled when it returns to zero.</summary>
    Vector2,

    /// <summary>A press: performed when pressed, cancelled when released.</summary>
    Button,
}
