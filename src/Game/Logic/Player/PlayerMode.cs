namespace Marindel3.Logic;

/// <summary>What a touch on the tank does. One mode is on at a time.</summary>
[Flags]
public enum PlayerMode
{
    None = 0,
    EditDeco = 1,
    EditFish = 2,
    Feed = 4,
    Knock = 8,
}
