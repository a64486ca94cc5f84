/*
 * Holds the path templates that requests complete through Request.Fill, a string.Format with the
 * invariant culture. Arguments must follow the placeholder numbers, and free text must be encoded
 * first, since a raw slash would add a path segment. Request signs the completed path, so a
 * changed template changes the signature too.
 */
namespace TessmarV2.Network;

/// <summary>The server's paths. Parameter 0 is the application's name.</summary>
public static class RestPaths
{
    /// <summary>
    /// Without placeholders, these are used as they stand, and signed with the global secret.
    /// </summary>
    public const string Time = "/REST/general/time";
    public const string TimeV2 = "/REST/general/timev2";

    public const string Backup = "/REST/blob/app/{0}/type/{1}/user/{2}";
    public const string Restore = "/REST/blobs/app/{0}/type/{1}/user/{2}";

    public const string Setting = "/REST/externalsetting/app/{0}/setting/{1}";
    public const string SettingContains = "/REST/externalsetting/app/{0}/setting/{1}/containsvalue/{2}";
    public const string Settings = "/REST/externalsettings/app/{0}/settings/{1}/geo";
    public const string Notifications = "/REST/notifications/app/{0}/os/{1}/hash/{2}";

    public const string PublishTank = "/REST/blob/app/{0}/type/pubaqua/user/{1}/additional/{2}";
    public const string TanksInformation = "/REST/blobs/app/{0}/type/pubaqua/user/{1}/metadata";
    public const string TanksOfUser = "/REST/blobs/app/{0}/type/pubaqua/user/{1}";
    /// <summary>
    /// Parameter 1 is a number of tanks here, not a user.
    /// </summary>
    public const string RandomTanks = "/REST/blobs/app/{0}/type/pubaqua/random/{1}";

    /// <summary>
    /// SendGiftRequest fills 2 with the receiver, 3 with its internal identifier and 4 with 86400,
    /// the seconds in a day.
    /// </summary>
    public const string SendGift =
        "/REST/blob/special/app/{0}/type/gift/user/{1}/additional/{2}/additional2/{3}/leastPrimaryTimespanForSameUserAndAdditional/{4}";

    public const string ReceivedGifts = "/REST/blobs/app/{0}/type/gift/additional/{1}/secondaryDateIsNull";
    public const string ConfirmGifts = "/REST/blobs/special/app/{0}/type/gift/key/{1}/updateSecondaryDate";
    public const string LastGiftTime = "/REST/blobs/special/app/{0}/type/gift/user/{1}/additional/{2}/primaryDate/max";
}
