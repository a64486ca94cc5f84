namespace Marindel3.Logic;

/// <summary>The game's sounds; each is played under its name.</summary>
public enum SoundName
{
    LakeLoop,
    SplashShort,
    SplashLong,
    FishCaught,
    Bubbles,
    Feed,
    Knock,
    Suck,
    SandChange,
    SplashFish,
    WaterChange,
    Egg,
    Doctor,
    Dice,
    Cash,
    WhaleSong,
    DeepBubbles,
    Button,
    LevelUp,
    Camera,
    Popup,
    Collection,
    XP,
    GameOver,
    GameWon,
    GameTime,
    Error,
    Success,
}
