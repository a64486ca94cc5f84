namespace TessmarV2.Network;

/// <summary>A request in flight.</summary>
public interface ICancellableRequest
{
    /// <summary>Drops the answer. The server may still carry the request out.</summary>
    void Cancel();
}
