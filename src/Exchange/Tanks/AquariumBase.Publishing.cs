using TessmarV2.MR3.UI.Helper;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class AquariumBase
{
    public enum PublishingQuality
    {
        Publishable,
        NotPublishableDueToQuality,
    }

    public abstract DateTime LastPublicationTime { get; set; }

    public string LastPublicationTimeAsText => TimeFormattingHelper.AsString(LastPublicationTime, Texts.Get("general.date.never"));

    public abstract PublishingInfo GetPublishingInfo();

    /// <summary>A tank as it travels to other players. <c>Data</c> is absent when it could not be written.</summary>
    public readonly record struct PublishingInfo(string InternalIdentifier, byte[]? Data, PublishingQuality Quality);
}
