/*
 * Pairs an error type with optional text, printed as "IODiskFull:" when there is none.
 */
namespace Tessmar.MRE.Infrastructure;

/// <summary>A classified failure.</summary>
public readonly record struct ErrorDetails(ErrorTypes ErrorType, string Details = "")
{
    public override string ToString() => $"{ErrorType}:{Details}";
}
