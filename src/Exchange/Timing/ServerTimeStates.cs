namespace TessmarV2.MR3.DataExchange;

/// <summary>Whether the server has told its time.</summary>
public enum ServerTimeStates
{
    Unpopulated,
    Populated,
}
