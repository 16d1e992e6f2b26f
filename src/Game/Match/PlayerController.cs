using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Match.Joysticks;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Match;

/// <summary>
/// One human slot's input: merges the gamepad, the keyboard and the on-screen joystick into the
/// fighter's steering direction each frame, and fades the joystick while keys or a pad steer.
/// </summary>
public sealed class PlayerController : Component, IMoveHandler
{
    /// <summary>Which source steered: the on-screen joystick, or a key or pad.</summary>
    public const int TouchSource = 1;
    public const int KeyOrPadSource = -1;

    public GAME_STATE? gameState;
    public ROBOTCONT_CLASS? rc;
    public int num;
    public joystick1? j1;
    public joystick2? j2;
    public joystick3? j3;
    public joystick4? j4;
    public Image?[] image_j1 = new Image?[2], image_j2 = new Image?[2], image_j3 = new Image?[2], image_j4 = new Image?[2];
    public Vector2 dirMobile;
    public Vector2 dirController;
    public Vector2 dirKeyboard;
    public Vector2 dirMobCorr;
    public ROBOTLIFE_CLASS? rl;
    public bool mobileJoystick;
    public InputAction? _inputActionReference;
    public GameInputActions? botInput;
    public InputAction? move;
    public int prevJoy;
    public int actualJoy;

    private bool SlotValid => num is >= 0 and <= 3;

    protected override void Awake()
    {
        botInput = new GameInputActions();
        gameState = GAME_STATE.instance;
        if (GetComponent<PlayerInput>() is { } input)
        {
            input.DeviceLost += _ => disconnectInput();
            input.DeviceRegained += _ => regainInput();
            input.ControlsChanged += _ => changedInput();
        }
    }

    protected override void OnEnable()
    {
        if (!SlotValid || _inputActionReference == null) return;
        if (num == 0)
        {
            move = _inputActionReference;
            move.Enable();
            botInput!.Player.Pause.Performed += OnPause;
            botInput.Player.Pause.Enable();
        }
        else
        {
            move = _inputActionReference.Clone();
            move.Enable();
        }
    }

    protected override void OnDisable()
    {
        move?.Disable();
        if (botInput != null)
        {
            botInput.Player.Pause.Performed -= OnPause;
            botInput.Disable();
        }
        // A pad unplugged or a slot switched off must not keep steering with its last value.
        dirController = Vector2.Zero;
    }

    // Pausing goes through the match's pause button; the action is only kept alive for player 1.
    private static void OnPause(InputActionContext context) { }

    protected override void Update()
    {
        dirKeyboard = move?.ReadVector2() ?? Vector2.Zero;
        var joystick = Joystick;
        if (joystick == null) return;
        dirMobCorr = Vector2.UnitX;
        var offset = joystick.GetInputDirection();
        dirMobile = new Vector2(offset.X, offset.Y) * 4f;
        if (dirMobile != Vector2.Zero)
        {
            dirMobCorr = Mathf.Rotate(dirMobCorr, Mathf.SignedAngle(dirMobCorr, dirMobile) + 180f);
            dirMobile = -dirMobCorr;
        }

        if (dirController != Vector2.Zero) Send(dirController, KeyOrPadSource);
        else if (dirKeyboard != Vector2.Zero) Send(dirKeyboard, KeyOrPadSource);
        else if (dirMobile != Vector2.Zero)
        {
            rc?.setDirection(dirMobile);
            actualJoy = TouchSource;
            if (prevJoy != TouchSource) JoystickVisual(1f);
            prevJoy = TouchSource;
            return;
        }
        else rc?.setDirection(Vector2.Zero);

        if (actualJoy != prevJoy) JoystickVisual(actualJoy == TouchSource ? 1f : 0f);
        prevJoy = actualJoy;
    }

    private void Send(Vector2 direction, int source)
    {
        rc?.setDirection(direction);
        actualJoy = source;
    }

    private OnScreenJoystick? Joystick => num switch { 0 => j1, 1 => j2, 2 => j3, 3 => j4, _ => null };

    private Image?[]? Images => num switch { 0 => image_j1, 1 => image_j2, 2 => image_j3, 3 => image_j4, _ => null };

    /// <summary>Finds the slot's joystick, paints it in the fighter's head and pelvis colours and hands it to the fighter.</summary>
    public void setColorJoystick()
    {
        OnScreenJoystick? joystick = num switch
        {
            0 => j1 = FindObjectOfType<joystick1>(),
            1 => j2 = FindObjectOfType<joystick2>(),
            2 => j3 = FindObjectOfType<joystick3>(),
            3 => j4 = FindObjectOfType<joystick4>(),
            _ => null,
        };
        var images = Images;
        if (joystick == null || images == null || images.Length < 2 || joystick.Transform.ChildCount < 2) return;
        var colours = rl?.getRobotColor();
        images[0] = joystick.Transform.GetChild(0).GameObject.GetComponent<Image>();
        images[1] = joystick.Transform.GetChild(1).GameObject.GetComponent<Image>();
        if (colours != null)
        {
            var head = colours.Tete;
            if (images[0] != null) images[0]!.Color = new Color(head.R / 1.5f, head.G / 1.5f, head.B / 1.5f, 1f);
            if (images[1] != null) images[1]!.Color = colours.bassin.WithAlpha(1f);
        }
        rc?.setJoystick(joystick.GameObject);
    }

    /// <summary>Shows (1) or hides (0) the slot's joystick images, keeping their colours.</summary>
    public void JoystickVisual(float alpha)
    {
        var images = Images;
        if (images == null || images.Length < 2) return;
        for (int i = 0; i < 2; i++)
            if (images[i] != null) images[i]!.Color = images[i]!.Color.WithAlpha(alpha);
    }

    /// <summary>The slot's gamepad moved (its input component calls this).</summary>
    public void OnMove(Vector2 value) => dirController = value;

    public void disconnectInput()
    {
        dirController = Vector2.Zero;
        Log.Info(Name, "input device lost");
    }

    public void regainInput() => Log.Info(Name, "input device regained");

    public void changedInput() { }

    /// <summary>Takes a fresh copy of the move action, after the bindings changed.</summary>
    public void updateBinding()
    {
        if (_inputActionReference == null) return;
        move?.Disable();
        move = _inputActionReference.Clone();
        move.Enable();
    }
}
