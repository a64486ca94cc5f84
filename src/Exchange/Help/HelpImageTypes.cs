namespace TessmarV2.MR3.UI;

/// <summary>The pictures of the help pages.</summary>
public enum HelpImageTypes
{
    CatchGame1,
    CatchGame2,
    Feed,
    FeedDirect,
    ShallowRun1,
    ShallowRun2,
}
