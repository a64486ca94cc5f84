namespace TessmarV2.DataBinding;

/// <summary>An answer of the binding store.</summary>
public interface ResultBase
{
    bool IsSuccess();
}
