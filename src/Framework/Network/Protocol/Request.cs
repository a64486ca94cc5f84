using System.Globalization;
using System.Text.Json;
using TessmarV2.Threading;

namespace TessmarV2.Network;

/// <summary>One signed exchange with the server. No failure leaves it as an exception: each becomes the response's error.</summary>
public abstract class Request<TResponse>(NetworkSettings networkSettings) : ICancellableRequest
    where TResponse : ResponseBase, new()
{
    public bool Cancelled { get; private set; }

    /// <summary>The encoded path, without the signature.</summary>
    protected abstract string Function { get; }

    /// <summary>A request with a body is posted.</summary>
    protected virtual byte[]? Body => null;

    protected virtual bool GlobalCall => false;

    protected string AppName => Encode(networkSettings.ApplicationConfiguration.AppName);

    protected string Secret =>
        GlobalCall ? networkSettings.ApplicationConfiguration.GlobalSecret : networkSettings.ApplicationConfiguration.AppSecret;

    public void Cancel() => Cancelled = true;

    /// <summary>The callback runs once, on the main thread and in a later frame, unless the request is cancelled first.</summary>
    public ICancellableRequest Send(Action<TResponse> callback)
    {
        string function = Function;
        var transfer =
            networkSettings.Connection.Send(function + RestProtocol.SignatureExtension + RestProtocol.Sign(function, Secret), Body);
        networkSettings.Get()
            .StartRoutine(BackgroundWork.Await(transfer, text => Answer(Parse(text)), error => Answer(Failure(error.Message))));
        return this;

        void Answer(TResponse response)
        {
            if (!Cancelled)
                callback(response);
        }
    }

    protected static string Encode(string value) => NetworkingHelper.EncodeUrl(value, replaceSlash: true);

    protected static string Encode(IEnumerable<string> values) => Encode(string.Join(RestProtocol.ListSeparator, values));

    protected static string Fill(string template, params object[] parameters) =>
        string.Format(CultureInfo.InvariantCulture, template, parameters);

    /// <summary>A refusal that counts even when the answer's hash is wrong.</summary>
    protected virtual ErrorResponse? ReadRefusal(JsonElement answer) => null;

    /// <summary>Reads a verified answer; throws if a value is missing or of the wrong kind.</summary>
    protected virtual TResponse Read(JsonElement answer) => new();

    /// <summary>The code of an answer whose result is not "okay".</summary>
    protected virtual int ReadErrorCode(JsonElement result) => int.Parse(result.Text(), CultureInfo.InvariantCulture);

    private static TResponse Failure(string message) => new() { Error = new ErrorResponse(message) };

    private TResponse Parse(string text)
    {
        if (text.Length == 0)
            return Failure("Empty result from server");

        try
        {
            using var document = JsonDocument.Parse(text);
            return FindError(document.RootElement) is { } error ? new TResponse { Error = error } : Read(document.RootElement);
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            return Failure(error.Message);
        }
    }

    private ErrorResponse? FindError(JsonElement answer)
    {
        var result = answer.Field(RestProtocol.ResultField);
        if (result.TextOrNone() != RestProtocol.Okay)
            return new ErrorResponse(ReadErrorCode(result), answer.Field(RestProtocol.ExceptionField).Text());
        if (ReadRefusal(answer) is { } refusal)
            return refusal;

        bool isGenuine = answer.Field(RestProtocol.HashField).TextOrNone() == HashHelper.GetHashValue(answer, Secret);
        return isGenuine ? null : new ErrorResponse("Wrong hash");
    }
}
