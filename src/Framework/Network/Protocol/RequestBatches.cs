namespace TessmarV2.Network;

/// <summary>Lists of ids travel in the path, so a long one is spread over several requests.</summary>
public static class RequestBatches
{
    public const int MaxItemsPerCall = 30;

    /// <summary>At least one request, even for no items.</summary>
    public static TRequest[] Split<TRequest>(IEnumerable<string> items, Func<string[], TRequest> create) =>
        [.. items.Chunk(MaxItemsPerCall).DefaultIfEmpty([]).Select(create)];

    /// <summary>Sends all at once, and hands over the responses, in the order of the requests, when the last has arrived.</summary>
    public static void SendAll<TResponse>(IReadOnlyList<Request<TResponse>> requests, Action<TResponse[]> callback)
        where TResponse : ResponseBase, new()
    {
        var responses = new TResponse[requests.Count];
        int pending = requests.Count;
        if (pending == 0)
            callback(responses);

        foreach (var (index, request) in requests.Index())
        {
            request.Send(response =>
            {
                responses[index] = response;
                if (--pending == 0)
                    callback(responses);
            });
        }
    }

    public static ErrorResponse? LastError(this IEnumerable<ResponseBase> responses) =>
        responses.LastOrDefault(response => response.HasError())?.Error;
}
