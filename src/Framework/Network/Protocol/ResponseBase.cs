using System.Diagnostics.CodeAnalysis;

namespace TessmarV2.Network;

/// <summary>The answer to a request. With an error, all its other values are the ones that mean "not known".</summary>
public abstract class ResponseBase
{
    public ErrorResponse? Error { get; init; }

    [MemberNotNullWhen(true, nameof(Error))]
    public bool HasError() => Error is not null;
}
