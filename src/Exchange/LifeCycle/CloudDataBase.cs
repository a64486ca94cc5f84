using TessmarV2.MR3.UI.Helper;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A backup of the game.</summary>
public abstract class CloudDataBase
{
    public byte[]? BinaryData { get; protected init; }

    /// <summary>Absent when the bytes hold no readable game.</summary>
    public CloudMetadataBase? Metadata { get; protected init; }

    /// <summary>What the player is told about a backup before restoring or overwriting it.</summary>
    public abstract class CloudMetadataBase
    {
        public long Tanks { get; set; }

        public long Cowries { get; set; }

        public long Coins { get; set; }

        public long Level { get; set; }

        public long TimeInUtcTicks { get; set; }

        public string AsString() =>
            Texts.Get("social.backup.description", TimeFormattingHelper.UtcTicksAsString(TimeInUtcTicks), Level, Tanks, Cowries, Coins);
    }
}
