namespace Shatterbots.Engine.Services;

/// <summary>The game's request to quit: the host ends its loop when it sees it; headless runs only keep the flag.</summary>
public sealed class QuitRequest
{
    public bool IsRequested { get; private set; }

    /// <summary>Raised once, at the first request.</summary>
    public event Action? Requested;

    public void Request()
    {
        if (IsRequested) return;
        IsRequested = true;
        Requested?.Invoke();
    }
}
