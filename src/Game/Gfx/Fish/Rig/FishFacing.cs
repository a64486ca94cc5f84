namespace Marindel3.Gfx;

/// <summary>The quarter from which the camera sees a fish.</summary>
public enum FishFacing
{
    FrontLeft,
    BackLeft,
    FrontRight,
    BackRight,
    Undefined,
}
