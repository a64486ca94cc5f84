namespace Tessmar.MRE.Threading;

/// <summary>Runs work in an execution mode.</summary>
public static class ExecutionModesExtensions
{
    public static void Execute(this ExecutionModes mode, Action action) => ThreadingManager.Instance.Execute(mode, action);
}
