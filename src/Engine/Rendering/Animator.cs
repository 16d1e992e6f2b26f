/*
 * Runs a small state machine whose setup is lazy: assigning Controller only clears _ready, and the
 * next Update, SetBool, GetBool or CurrentState read makes Ready reload the parameters and enter
 * the first state. Enter resolves the state's tracks into _bound once, and Pose writes through
 * that list without searching the children again. Update takes at most one transition, then
 * advances StateTime, then poses. Parameters keep their value after a transition until SetBool or
 * a controller assignment changes them.
 */
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// Plays a controller's states on its object's children, each frame on scaled time: the current state's
/// tracks pose their targets, and a transition whose boolean parameter reads its value moves to the next
/// state, from its start, in the frame after the parameter was set. It starts in the controller's first
/// state. An unknown parameter, state or track target is logged once and left out.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>
    /// Holds just the parameters the current controller declares; SetBool never adds a key.
    /// </summary>
    private readonly Dictionary<string, bool> _values = new();
    /// <summary>
    /// Parameter names, state names and track paths share this set, and it outlives a controller
    /// change.
    /// </summary>
    private readonly HashSet<string> _reported = new();
    /// <summary>
    /// Tracks of the current state whose target was found; Sprite is non-null exactly for
    /// sprite-pose tracks.
    /// </summary>
    private readonly List<(AnimationTrack Track, Transform Target, SpriteRenderer? Sprite)> _bound = new();
    private AnimatorController? _controller;
    private AnimatorState? _state;
    private bool _ready;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            // Assigning the same controller again also restarts it and puts its parameters back to
            // their starting values.
            _controller = value;
            _ready = false;
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The state playing, or null without a controller or states.</summary>
    public string? CurrentState
    {
        get
        {
            Ready();
            return _state?.Name;
        }
    }

    /// <summary>Seconds of the current state played, at its speed.</summary>
    public float StateTime { get; private set; }

    public void SetBool(string name, bool value)
    {
        Ready();
        if (_values.ContainsKey(name)) _values[name] = value;
        else Report(name, $"no parameter '{name}' to set");
    }

    public bool GetBool(string name)
    {
        Ready();
        if (_values.TryGetValue(name, out bool value)) return value;
        Report(name, $"no parameter '{name}' to read");
        return false;
    }

    protected override void Update()
    {
        Ready();
        if (_state == null) return;
        TakeTransition();
        // Comes after the transition, so a state just entered already receives this frame's time.
        StateTime += GameObject.Runtime.Time.DeltaTime * Speed * _state.Speed;
        Pose();
    }

    private void Ready()
    {
        if (_ready) return;
        // Set even without a controller, so the null case is handled once rather than every frame.
        _ready = true;
        _values.Clear();
        if (_controller == null)
        {
            Report("controller", "no controller: nothing to play");
            Enter(null);
            return;
        }
        foreach (var (name, start) in _controller.Parameters) _values[name] = start;
        Enter(_controller.States.Count > 0 ? _controller.States[0] : null);
    }

    /// <summary>
    /// List order is priority: the first transition that matches and has an existing target wins. A
    /// null From matches whatever state is playing.
    /// </summary>
    private void TakeTransition()
    {
        foreach (var transition in _controller!.Transitions)
        {
            if (transition.From != null && transition.From != _state!.Name) continue;
            // Skipping transitions into the current state keeps a from-any transition from
            // restarting it each frame while its parameter holds.
            if (transition.To == _state!.Name || !_values.TryGetValue(transition.Parameter, out bool value) || value != transition.When) continue;
            var next = _controller.States.FirstOrDefault(s => s.Name == transition.To);
            if (next == null)
            {
                Report(transition.To, $"no state '{transition.To}' to go to");
                // A missing target state doesn't end the search; a later transition can still
                // fire.
                continue;
            }
            Enter(next);
            return;
        }
    }

    /// <summary>
    /// Properties driven only by the previous state keep their last pose, since nothing restores
    /// them. Children added or renamed later are picked up at the next entry.
    /// </summary>
    private void Enter(AnimatorState? state)
    {
        _state = state;
        StateTime = 0f;
        _bound.Clear();
        if (state == null) return;
        foreach (var track in state.Tracks)
        {
            var target = Find(track.Path);
            if (target == null)
            {
                Report(track.Path, $"no child '{track.Path}' for state '{state.Name}'");
                continue;
            }
            var sprite = track.Property == AnimatedProperty.SpritePose ? target.GameObject.GetComponent<SpriteRenderer>() : null;
            if (track.Property == AnimatedProperty.SpritePose && (sprite == null || track.Poses is not { Length: > 0 }))
            {
                Report(track.Path, $"no sprite or poses on '{track.Path}' for state '{state.Name}'");
                continue;
            }
            _bound.Add((track, target, sprite));
        }
        // Shows the state's start at once, even when a property read or SetBool triggered the
        // entry.
        Pose();
    }

    /// <summary>
    /// Walks one child name at a time: "Arm/Hand" finds Arm, then Hand beneath it.
    /// </summary>
    private Transform? Find(string path)
    {
        var at = Transform;
        if (path.Length == 0) return at;
        foreach (var name in path.Split('/'))
        {
            at = at.Find(name);
            if (at == null) return null;
        }
        return at;
    }

    private void Pose()
    {
        var state = _state!;
        // With Length 2 and StateTime 5, a looping state samples at 1 and a non-looping one holds
        // at 2. The zero-length case avoids a remainder by zero, which would give NaN.
        float time = state.Length <= 0f ? 0f : state.Loop ? StateTime % state.Length : MathF.Min(StateTime, state.Length);
        foreach (var (track, target, sprite) in _bound)
        {
            float value = track.Curve.Evaluate(time);
            switch (track.Property)
            {
                // Replaces one axis only, so separate X and Y tracks can drive the same target.
                case AnimatedProperty.PositionX: target.LocalPosition = target.LocalPosition with { X = value }; break;
                case AnimatedProperty.PositionY: target.LocalPosition = target.LocalPosition with { Y = value }; break;
                case AnimatedProperty.Rotation: target.LocalRotation = value; break;
                case AnimatedProperty.ScaleX: target.LocalScale = target.LocalScale with { X = value }; break;
                case AnimatedProperty.ScaleY: target.LocalScale = target.LocalScale with { Y = value }; break;
                case AnimatedProperty.SpritePose:
                    var poses = track.Poses!;
                    // With three poses, 1.7 picks index 1, -0.2 floors to -1 and clamps to 0, and
                    // 5 clamps to 2. Enter has already ruled out an empty array.
                    sprite!.Sprite = poses[Mathf.Clamp((int)MathF.Floor(value), 0, poses.Length - 1)];
                    break;
            }
        }
    }

    private void Report(string key, string message)
    {
        if (_reported.Add(key)) Log.Warning(ToString(), message);
    }
}
