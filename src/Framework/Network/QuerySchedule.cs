namespace TessmarV2.Network;

/// <summary>Lets one query through at a time, and none for a while after one has succeeded.</summary>
internal sealed class QuerySchedule(long intervalInSeconds)
{
    private bool isQuerying;

    /// <summary>UTC; zero ticks before the first success.</summary>
    public DateTime LastQueryTime { get; set; }

    public bool TryBegin()
    {
        if (isQuerying || (Time.UtcNow - LastQueryTime).TotalSeconds < intervalInSeconds)
            return false;

        isQuerying = true;
        return true;
    }

    public void End(bool succeeded)
    {
        isQuerying = false;
        if (succeeded)
            LastQueryTime = Time.UtcNow;
    }
}
