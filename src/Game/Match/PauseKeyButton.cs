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
    private PauseKey? _key;
    private Button? _button;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        _key = Singletons.Current.State<PauseKey>();
        // One reading for the whole run: a button that first wakes while the key is held (the continue
        // button, shown by that very press) must not take the held key for a new press.
        if (_key.action != null) return;
        var description = InputDescription.PlayerActions.Actions.First(a => a.Name == InputDescription.Pause);
        _key.action = new InputAction(description, Runtime.Current.Platform.Input, DeviceMask.All);
        _key.action.Enable();
    }

    protected override void Update()
    {
        if (_key?.action == null || _button == null || !_key.action.WasPressedThisFrame() || !_button.IsInteractable()) return;
        long frame = Runtime.Current.Time.FrameCount;
        if (_key.takenFrame == frame) return;
        _key.takenFrame = frame;
        _button.OnClick.Invoke();
    }

    /// <summary>The run's pause-key reading and the frame whose press a button has already taken.</summary>
    private sealed class PauseKey
    {
        public InputAction? action;
        public long takenFrame = -1;
    }
}
