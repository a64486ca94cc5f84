namespace TessmarV2.Ads.Networks;

/// <summary>A network that fills named placements and keeps a balance of what the player has earned. It calls on the main thread.</summary>
public interface IPlacementSdk
{
    event Action? Connected;

    /// <summary>Comes with an answer on the balance, for what is new in it.</summary>
    event Action<int>? CurrencyEarned;

    bool IsConnected { get; }

    void Connect();

    bool IsContentReady(string placement);

    void RequestContent(string placement, Action onReady, Action<string> onFailure);

    void ShowContent(string placement, Action onShown, Action onDismissed);

    void RequestBalance(Action<int> onBalance, Action<string> onFailure);

    /// <summary>Answers with what is left.</summary>
    void SpendBalance(int amount, Action<int> onBalance, Action<string> onFailure);

    void ReportAction(string id);
}
