namespace Shatterbots.Engine.Services;

/// <summary>Whether an outside service can be used in this run.</summary>
public enum ServiceStatus
{
    Available = 0,
    Unavailable = 1,
}
