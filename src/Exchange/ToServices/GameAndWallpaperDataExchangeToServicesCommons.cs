using TessmarV2.Input;
using TessmarV2.Localisation;
using TessmarV2.Persistence;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The few services that a tank needs, whether the game or the wallpaper shows it.</summary>
public interface GameAndWallpaperDataExchangeToServicesCommons
{
    InputHandler InputHandler { get; }
    PersistenceSettings PersistenceSettings { get; }
    LocalisationHandler LocalisationHandler { get; }

    void RegisterInputSettings(InputSettings settings);
    void RegisterPersistenceSettings(PersistenceSettings settings);

    /// <summary>Keeps all input from what lies behind the UI.</summary>
    void BlockTouches(bool block);
}
