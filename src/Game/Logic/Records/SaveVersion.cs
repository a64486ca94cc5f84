namespace Marindel3.Logic;

/// <summary>The versions of the saved game at which its layout changed, named for what they brought. All from 1 on can be read.</summary>
public enum SaveVersion
{
    Initial = 1,
    SecondSpareFlag = 2,
    WaitingExperience = 5,
    RunnerGame = 6,
    StackedDecorations = 7,
    Turtles = 8,
    Snails = 11,
    GrowingPlants = 12,
    SchoolGames = 13,

    /// <summary>Thumbnails and textures cached by an earlier version are out of date.</summary>
    CurrentPictures = 19,

    /// <summary>Also when money became unsigned.</summary>
    Rays = 20,

    Current = Rays,
}
