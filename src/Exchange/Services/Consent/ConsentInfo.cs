using TessmarV2.Analytics;
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.Services.Consent;

/// <summary>The player's answer for one purpose, with the record of when and to what it was given.</summary>
public sealed class ConsentInfo(ConsentTypes type)
{
    /// <summary>Raised when the player has answered.</summary>
    public event Action<ConsentInfo>? Answered;

    public ConsentTypes Type { get; } = type;

    public ConsentAnswers State { get; internal set; }

    /// <summary>UTC; 0 for never.</summary>
    public long TicksLastOptedIn { get; internal set; }

    /// <summary>UTC; 0 for never.</summary>
    public long TicksLastOptedOut { get; internal set; }

    /// <summary>The wording that the player answered.</summary>
    public string LastOptInOrOutString { get; internal set; } = "";

    public string LastOptInOrOutIP { get; internal set; } = "";

    public void OptingIn(string text)
    {
        TicksLastOptedIn = Time.UtcNow.Ticks;
        Answer(ConsentAnswers.OptedIn, text);
    }

    public void OptingOut(string text)
    {
        TicksLastOptedOut = Time.UtcNow.Ticks;
        Answer(ConsentAnswers.OptedOut, text);
    }

    public ConsentInfoPersistenceData AsPersistenceData() => new(this);

    private void Answer(ConsentAnswers answer, string text)
    {
        var services = GameExchange.ToServices;
        State = answer;
        LastOptInOrOutString = text;
        LastOptInOrOutIP = services.Consent.LastKnownIP;
        Answered?.Invoke(this);
        services.AnalyticsHandler.LogEvent($"consent_{Type}", new AnalyticsEventData<string>("setto", State.ToString()));
    }
}
