/*
 * Declares the light, gravel, background, filters and decorations of a tank. Subclasses supply the
 * values, while the free filter slot and the percentage are derived here from those values, so
 * they need no override.
 */
using System.Collections.ObjectModel;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class AquariumBase
{
    public abstract LightBase? Light { get; }

    public abstract GravelBase? Gravel { get; }

    public abstract BackgroundBase? Background { get; }

    public abstract FilterBase? Filter1 { get; }

    public abstract FilterBase? Filter2 { get; }

    public abstract FilterBase? Filter3 { get; }

    /// <summary>
    /// True while at least one of the three slots is empty. It looks at nothing else:
    /// NotOwnAquariumBase has three empty slots, yet its CanAddFilter answers false.
    /// </summary>
    public bool HasFilterCapacity => Filter1 is null || Filter2 is null || Filter3 is null;

    public abstract bool SupportsDeco { get; }

    public abstract bool SupportsGravel { get; }

    public abstract ReadOnlyCollection<DecoBase> Decos { get; }

    /// <summary>The share of the room for decorations that is in use, 0 to 1.</summary>
    public abstract float DecoAmount { get; }

    /// <summary>
    /// A DecoAmount of 0.25 gives 25.
    /// </summary>
    public float DecoAmountAsPercent => DecoAmount * 100;

    public abstract long DecoCapacity { get; }

    public abstract long DecoCount { get; }

    public abstract Money SellDecoFor { get; }

    public abstract bool CanAddFilter(bool alsoConsiderMoney);

    public abstract bool CanAddDecoThatImprovesHealthValue(bool alsoConsiderMoney);

    public abstract void RequestSellAllDecos(ResultCallback? callback);
}
