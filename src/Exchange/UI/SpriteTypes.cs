namespace TessmarV2.MR3.DataExchange;

/// <summary>Pictures that the logic holds for the UI.</summary>
public enum SpriteTypes
{
    Unknown,
    FriendDefault,
}
