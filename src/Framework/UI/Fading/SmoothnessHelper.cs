namespace TessmarV2.UI.General;

/// <summary>Times a transition that can turn round half way.</summary>
public sealed class SmoothnessHelper
{
    public float AccumulatedDeltaTime { get; private set; }

    public float DurationInSeconds { get; set; }

    /// <summary>The direction of the running transition.</summary>
    public SmoothnessDirection DoEnableNow { get; private set; }

    /// <summary>The direction of the last finished transition; none while one runs.</summary>
    public SmoothnessDirection DidEnableLast { get; private set; }

    /// <summary>To be called once a frame.</summary>
    public SmoothnessResult UpdateInternal()
    {
        if (DoEnableNow == SmoothnessDirection.None)
        {
            return SmoothnessResult.None;
        }

        AccumulatedDeltaTime += Time.DeltaTime;
        if (AccumulatedDeltaTime <= DurationInSeconds)
        {
            return SmoothnessResult.InProgress;
        }

        AccumulatedDeltaTime = 0;
        (DidEnableLast, DoEnableNow) = (DoEnableNow, SmoothnessDirection.None);
        return DidEnableLast.GetResult();
    }

    public float GetRelativeProgress() => DoEnableNow.GetRelativeProgress(DurationInSeconds, AccumulatedDeltaTime);

    /// <summary>Begins a transition, from the point a running one has reached. False if it runs or has ended that way already.</summary>
    public bool UpdateDirection(SmoothnessDirection newDirection)
    {
        if (newDirection == DoEnableNow || newDirection == DidEnableLast)
        {
            return false;
        }

        if (DoEnableNow != SmoothnessDirection.None)
        {
            AccumulatedDeltaTime = DurationInSeconds - AccumulatedDeltaTime;
        }

        (DoEnableNow, DidEnableLast) = (newDirection, SmoothnessDirection.None);
        return true;
    }

    /// <summary>Forgets the last end and takes a running transition back to its beginning.</summary>
    public void Reset() => (DidEnableLast, AccumulatedDeltaTime) = (SmoothnessDirection.None, 0);

    /// <summary>Has the running or the next transition end at its next step.</summary>
    public void MakeImmediateResult() => AccumulatedDeltaTime = DurationInSeconds;
}
