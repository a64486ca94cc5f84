namespace Finwork3;

/// <summary>What a sprite shows, which decides how it is inherited. Those without a rule here are lost when two paints are mixed.</summary>
public enum TextureTag
{
    Undefined = 0,

    /// <summary>Like noise and damage, each has an even chance.</summary>
    Pattern = 1000,
    Noise = 2000,
    Damage = 3000,
    Nose = 4000,

    /// <summary>All come from the parent that gives the base of the paint.</summary>
    BlockScale = 5000,
    Pupil = 6000,

    /// <summary>All come from one parent, either.</summary>
    SideLine = 7000,
}
