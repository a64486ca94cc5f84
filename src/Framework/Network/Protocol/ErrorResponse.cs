namespace TessmarV2.Network;

/// <summary>Why a request failed: the server's own code, or -1 when no usable answer arrived.</summary>
public sealed record ErrorResponse(int Code, string Message)
{
    public ErrorResponse(string message)
        : this(-1, message)
    {
    }

    public override string ToString() => FormattableString.Invariant($"Code={Code}, Message={Message}");
}
