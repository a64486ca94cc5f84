/*
 * Maps a level to the number of pictures, the spans for which they are shown and hidden, and the
 * reaction time that earns full marks.
 */
namespace TessmarV2.MR3.UI.Games;

public sealed partial class SchoolGameReactionWindow
{
    /// <summary>The pace of a level, in seconds.</summary>
    public sealed record Configuration(
        int ItemCount, float MinSecondsShown, float MaxSecondsShown, float MaxSecondsHidden, float TargetReactionTimeInSeconds)
    {
        public const float AllowedOrTotalTime = 30;
        public const float MinSecondsHidden = 0.5f;
        /// <summary>
        /// Also the number of slots the window builds, so no level may ask for more.
        /// </summary>
        public const int MostItems = 3;

        public static Configuration Of(int level) => level switch
        {
            < 3 => new(ItemCount: 2, MinSecondsShown: 1.5f, MaxSecondsShown: 3, MaxSecondsHidden: 2.5f, TargetReactionTimeInSeconds: 1),
            < 5 => new(MostItems, MinSecondsShown: 1, MaxSecondsShown: 2, MaxSecondsHidden: 2.5f, TargetReactionTimeInSeconds: 0.5f),
            < 10 => new(MostItems, MinSecondsShown: 0.6f, MaxSecondsShown: 1.2f, MaxSecondsHidden: 1.75f, TargetReactionTimeInSeconds: 0.4f),
            _ => new(MostItems, MinSecondsShown: 0.5f, MaxSecondsShown: 1, MaxSecondsHidden: 1.25f, TargetReactionTimeInSeconds: 0.4f),
        };

        /// <summary>
        /// With a target of 0.4 seconds, a reaction of 0.5 gives 0.8. The first branch also keeps a
        /// reaction of 0 out of the division.
        /// </summary>
        public float GetPerformance(float reactionTime) =>
            reactionTime <= TargetReactionTimeInSeconds ? 1 : TargetReactionTimeInSeconds / reactionTime;
    }
}
