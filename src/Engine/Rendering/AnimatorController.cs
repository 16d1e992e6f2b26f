namespace Shatterbots.Engine.Rendering;

/// <summary>
/// What an animator plays, as the content describes it: named boolean parameters with their start values,
/// the states (the first is where it starts), and the transitions, tried in order.
/// </summary>
public sealed class AnimatorController
{
    public AnimatorController(IReadOnlyDictionary<string, bool> parameters, IReadOnlyList<AnimatorState> states,
        IReadOnlyList<AnimatorTransition> transitions)
    {
        Parameters = parameters;
        States = states;
        Transitions = transitions;
    }

    public IReadOnlyDictionary<string, bool> Parameters { get; }

    public IReadOnlyList<AnimatorState> States { get; }

    public IReadOnlyList<AnimatorTransition> Transitions { get; }
}
