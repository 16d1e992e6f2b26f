using System.Numerics;

namespace Shatterbots.Engine.UI;

/// <summary>
/// The interface's input for one frame. Move is a navigation step pressed this frame (the input layer
/// applies its own repeat), read by its dominant axis; Submit and Cancel are presses this frame;
/// Pointers lists every pointer present now.
/// </summary>
public readonly record struct UiInput(Vector2 Move = default, bool Submit = false, bool Cancel = false, IReadOnlyList<UiPointer>? Pointers = null);
