namespace Zindar.Game.Services;

/// <summary>One request to the collector.</summary>
public sealed class QeltEventRequest<TOperation, TInput, TOutput>
    where TOperation : QeltEventApiOperation, new()
    where TInput : QeltEventInput, new()
    where TOutput : QeltEventOutput, new()
{
    public QeltEventApi<TOperation, TInput, TOutput> API { get; } = new();

    /// <summary>
    /// The collector accepts a batch by its status alone and need not say more, so what its reply holds is not read. A
    /// reply that is no JSON object comes from something in between, such as a hotel's sign-in page, and is a failure.
    /// Telling the two apart allocates nothing, as a reply may land in any frame.
    /// </summary>
    /// <param name="body">The input as JSON, as <see cref="CollectorBody"/> makes it; only a POST sends it.</param>
    public string Request(ArraySegment<byte> body, Action accepted, OnFail onFail)
    {
        ArraySegment<byte>? sent = API.operation.method == QeltEventNetworkConst.POST ? (ArraySegment<byte>?)body : null;
        return QeltEventNetworkManager.Instance.Post(API.operation.Uri, sent, OnReply, onFail);

        void OnReply(string text)
        {
            if (string.IsNullOrWhiteSpace(text) || GameJson.IsObject(text))
                accepted();
            else
                onFail(ErrorState.Error, 0, "The reply is not the collector's.");
        }
    }
}
