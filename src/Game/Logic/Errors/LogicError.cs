namespace Marindel3.Logic;

/// <summary>The reason for a refusal. Operations that can be refused hand one back beside their result and never throw.</summary>
public sealed class LogicError(LogicErrorType type)
{
    public LogicErrorType Type { get; } = type;

    /// <summary>Ends an operation as refused: <c>return Refuse(LogicErrorType.StorageFull, out error);</c></summary>
    public static bool Refuse(LogicErrorType type, out LogicError? error)
    {
        error = new LogicError(type);
        return false;
    }

    /// <summary>Ends an operation as carried out.</summary>
    public static bool Accept(out LogicError? error)
    {
        error = null;
        return true;
    }

    public static bool Require(bool condition, LogicErrorType otherwise, out LogicError? error) =>
        condition ? Accept(out error) : Refuse(otherwise, out error);

    public override string ToString() => $"error: {Type}";
}
