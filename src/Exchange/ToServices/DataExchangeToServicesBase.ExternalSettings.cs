/*
 * Holds settings from the server as pairs of text and reads them through typed getters, each with
 * a default chosen by the caller. Some settings have a getter of their own. The details of the
 * photo exhibition come as one record, whose Id alone decides whether an exhibition is running.
 */
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToServicesBase
{
    public abstract partial class NetworkServicesBase
    {
        /// <summary>The settings that the server can change.</summary>
        public abstract class ExternalSettingsBase
        {
            /// <summary>
            /// Is DateTime.MinValue until it is first set, so a new object looks as if its last
            /// request were very long ago.
            /// </summary>
            public DateTime LastRequest { get; set; }

            public abstract List<ExternalSettingsInfo> CurrentSettings { get; set; }

            public abstract void Update();
            public abstract void RequestIfRequired();

            public abstract float GetFloat(string settingsName, float defaultValue);
            public abstract int GetInt(string settingsName, int defaultValue);
            public abstract long GetLong(string settingsName, long defaultValue);
            public abstract string GetString(string settingsName, string defaultValue);
            public abstract int GetStringIndex(string settingsName, string elementName, string defaultValue);

            public abstract PhotoExhibitionDetails GetPhotoExhibitionDetails();
            public abstract bool GetBlackMarketEnabled();
            public abstract bool GetPondnapAdEnabled();
            public abstract float GetTimeLeapFactor();
            public abstract string GetExternalLinkDefinition(ExternalLinkTypes linkType);

            /// <summary>One setting.</summary>
            public sealed record ExternalSettingsInfo(string Key, string Value);

            /// <summary>The photo exhibition that is running, and the last one.</summary>
            public sealed record PhotoExhibitionDetails
            {
                public string CurrentDetails { get; init; } = "";
                public string LastDetails { get; init; } = "";
                public string HashTag { get; init; } = "";
                public string Id { get; init; } = "";
                public string ShortLinkUrl1 { get; init; } = "";
                public string ShortLinkUrl2 { get; init; } = "";
                public string ShortLinkUrl3 { get; init; } = "";

                public bool IsRunning => !IsNoId(Id);

                /// <summary>
                /// Null, empty text and "0" all mean that there is no exhibition. The match is
                /// exact, so "00" counts as an id.
                /// </summary>
                public static bool IsNoId(string? id) => id is null or "" or "0";

                /// <summary>
                /// While nothing is running, all forms of no id are equal: with an Id of "0", both
                /// null and empty text give true. While "17" is running, only "17" does.
                /// </summary>
                public bool IsSameId(string? id) => IsRunning ? Id == id : IsNoId(id);

                /// <summary>
                /// Counts from 1. An index other than 1 or 2 gives the third link and doesn't
                /// throw.
                /// </summary>
                public string GetShortLinkUrl(int index) => index switch
                {
                    1 => ShortLinkUrl1,
                    2 => ShortLinkUrl2,
                    _ => ShortLinkUrl3,
                };
            }
        }
    }
}
