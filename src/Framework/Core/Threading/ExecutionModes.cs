namespace Tessmar.MRE.Threading;

/// <summary>Where a piece of work runs, and whether it may run inside the call that hands it over.</summary>
public enum ExecutionModes
{
    /// <summary>At once on the main thread; from elsewhere in the main thread's next update.</summary>
    MainThreadNow,

    /// <summary>Always in the main thread's next update.</summary>
    MainThreadLater,

    /// <summary>Always on another worker.</summary>
    AsynchronousLater,

    /// <summary>At once on a worker; from the main thread on a worker.</summary>
    AsynchronousNow,
}
