namespace TessmarV2.MR3.UI.Windows;

/// <summary>The pictures that a message can have beside its text.</summary>
public enum MessageWindowIconTypes
{
    None,
    LiveWallpaper,
    Facebook,
    Exchange,
    AutoFeeder,
    AutoDoctor,
    AutoCleaner,
    AutoAddOnPackage,
    LevelUpA,
    LevelUpB,
    LevelUpC,
    XPBoost,
    Cowries,
    Skills,
    Pondnapper,
    Vitrella,
    Marindel4,
}
