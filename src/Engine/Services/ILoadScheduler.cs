namespace Shatterbots.Engine.Services;

/// <summary>
/// Where a load's work runs and when its completion reaches the main loop; the host picks one.
/// Either way the completion never runs inside the call that started the load.
/// </summary>
public interface ILoadScheduler
{
    /// <summary>Runs <paramref name="load"/>, which returns the completion to hand to the main loop; the task ends once it is queued.</summary>
    Task Schedule(Func<Action> load);
}
