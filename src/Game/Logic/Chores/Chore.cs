using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

/// <summary>One run of a service: either booked, or on offer.</summary>
public sealed class Chore(ChoreGroup parent, double doInSeconds)
{
    public ChoreGroup Parent => parent;

    public ChoreType Type => parent.Type;

    public Aquarium TargetAquarium => parent.TargetAquarium;

    public Price ServicePrice => parent.ServicePrice;

    public float DoInSeconds => (float)DueIn;

    public bool HasToBeDoneNow => DueIn <= 0;

    /// <summary>Booked, as opposed to on offer.</summary>
    public bool IsActive => parent.ActiveChores.Contains(this);

    public ChoreBase? UiDataExchangeItem => field ??= Manager.ExchangeRecords?.Create(this);

    /// <summary>In double precision, since a week is counted down in thirtieths of a second.</summary>
    internal double DueIn
    {
        get;
        set => field = Math.Max(value, 0);
    } = Math.Max(doInSeconds, 0);
}
