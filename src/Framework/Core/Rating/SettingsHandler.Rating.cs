/*
 * Exposes the slot of the rating settings; assigning null empties it.
 */
using TessmarV2.Rating;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public RatingSettings? RatingSettings
    {
        get => Get<RatingSettings>();
        set => Set(value);
    }
}
