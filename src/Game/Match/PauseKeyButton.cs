using Shatterbots.Engine.Input;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;

namespace Shatterbots.Game.Match;

/// <summary>
/// Lets Escape or a pad's Start press the button it sits on while the button is shown: the pause button
/// in play, the continue button in the pause menu. One press works one button, even when the press
/// itself shows the other.
/// </summary>
public sealed class PauseKeyButton : Component
{
    private InputAction? _pause;
    private Button? _button;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        var description = InputDescription.PlayerActions.Actions.First(a => a.Name == InputDescription.Pause);
        // Kept enabled while the button is hidden, so a key still held when it shows is no new press.
        _pause = new InputAction(description, Runtime.Current.Platform.Input, DeviceMask.All);
        _pause.Enable();
    }

    protected override void OnDestroy() => _pause?.Disable();

    protected override void Update()
    {
        if (_pause == null || _button == null || !_pause.WasPressedThisFrame() || !_button.IsInteractable()) return;
        var handled = Singletons.Current.State<HandledPress>();
        long frame = Runtime.Current.Time.FrameCount;
        if (handled.frame == frame) return;
        handled.frame = frame;
        _button.OnClick.Invoke();
    }

    /// <summary>The frame whose press a button has already taken, shared by every pause-key button of the run.</summary>
    private sealed class HandledPress
    {
        public long frame = -1;
    }
}
