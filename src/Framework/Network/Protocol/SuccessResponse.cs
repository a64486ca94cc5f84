namespace TessmarV2.Network;

/// <summary>An answer that only tells whether the request was carried out.</summary>
public class SuccessResponse : ResponseBase
{
    public bool Success => !HasError();
}
