/*
 * Works out the wait until the next gift from the time of the last one whenever it is asked, so no
 * countdown has to be kept. UpdateIfNewer supplies the time, and the other members build on
 * GetSendInSeconds, where null means not known yet.
 */
namespace TessmarV2.MR3.DataExchange;

public abstract partial class FriendItemBase
{
    /// <summary>When the player last sent the friend a gift. One a day is allowed.</summary>
    public sealed class LastTimeSent(FriendItemBase friend)
    {
        public const double MaxSeconds = TimeSpan.SecondsPerDay;

        public FriendItemBase Friend { get; } = friend;

        /// <summary>False until the server has told; no gift can be sent before.</summary>
        public bool IsSet { get; set; }

        public DateTime LastTimeSentLocal { get; set; }

        public string SendInSecondsAsText =>
            GetSendInSeconds() is { } seconds ? DurationText.Of(seconds) : Texts.Get("giftedbutton.unknownsendin.text");

        /// <summary>
        /// Six hours after a gift, 86400 - 21600 leaves 64800 seconds. The clamp turns a time in
        /// the future into a full day's wait.
        /// </summary>
        public float? GetSendInSeconds()
        {
            var elapsed = (Time.UtcNow - LastTimeSentLocal.ToUniversalTime()).TotalSeconds;
            return IsSet ? (float)(MaxSeconds - Math.Clamp(elapsed, 0, MaxSeconds)) : null;
        }

        /// <summary>
        /// Null does not equal 0, so an unknown time gives false. The exact comparison works
        /// because the clamp makes the wait exactly 0 after a day.
        /// </summary>
        public bool CanSendNow() => GetSendInSeconds() == 0;

        public bool UpdateIfNewer(DateTime newLocalValue)
        {
            var isNewer = newLocalValue.ToUniversalTime() > LastTimeSentLocal.ToUniversalTime();
            // Must be worked out before IsSet changes: the first report is announced even if its
            // time is not newer, though the method then returns false.
            var isNews = isNewer || !IsSet;
            IsSet = true;
            if (isNewer)
            {
                LastTimeSentLocal = newLocalValue.ToUniversalTime().ToLocalTime();
            }

            if (isNews)
            {
                Friend.SelfBinding.InvokeOnChange();
            }

            return isNewer;
        }
    }
}
