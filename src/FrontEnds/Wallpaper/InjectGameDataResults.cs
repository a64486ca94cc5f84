namespace TessmarV2.MR3.Wallpaper;

/// <summary>What became of the data that the game has handed over.</summary>
public enum InjectGameDataResults
{
    NoDataFound,
    Success,
    InvalidData,

    /// <summary>A newer version of the game has written it.</summary>
    SuccessButNeverGameVersion,
}
