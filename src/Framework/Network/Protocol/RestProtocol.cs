namespace TessmarV2.Network;

/// <summary>The words that client and server share.</summary>
public static class RestProtocol
{
    public const string SignatureExtension = "?signature=";
    public const char ListSeparator = ',';
    public const string Okay = "1";

    public const string ResultField = "result";
    public const string ExceptionField = "exception";
    public const string HashField = "hash";
    public const string ResultsField = "results";
    public const string OperationResultField = "operation_result";
    public const string SettingField = "setting";
    public const string ValueField = "value";
    public const string KeyField = "key";
    public const string DataField = "data";

    /// <summary>Who stored a blob.</summary>
    public const string UserField = "identifier2";

    /// <summary>Which of the user's tanks a blob is, or who a gift is for.</summary>
    public const string AdditionalField = "identifier3";

    /// <summary>When a blob was first stored, in seconds since 1970.</summary>
    public const string PrimaryTimeField = "primary_time";

    /// <summary>When a blob was replaced, or a gift confirmed.</summary>
    public const string SecondaryTimeField = "secondary_time";

    public static string Sign(string encodedFunction, string secret) =>
        HashHelper.ComputeMd5Sum(NetworkingHelper.DecodeUrl(encodedFunction, introduceSlash: false) + secret);
}
