/*
 * Holds the mode that decides what a touch does, and opens and closes decoration editing on the
 * current rectangular tank along with it.
 */
namespace Marindel3.Logic;

public sealed partial class Player
{
    public PlayerMode Mode { get; private set; }

    public bool IsEditDecoMode => Mode.HasFlag(PlayerMode.EditDeco);

    public bool IsEditFishMode => Mode.HasFlag(PlayerMode.EditFish);

    public bool IsFeedMode => Mode.HasFlag(PlayerMode.Feed);

    public bool IsKnockMode => Mode.HasFlag(PlayerMode.Knock);

    /// <summary>Switching a mode on ends the one before.</summary>
    public void SetMode(PlayerMode mode, bool value)
    {
        // Switching off a mode that is not on must stop here, or it would end another one:
        // SetMode(EditDeco, false) while feeding leaves Feed on.
        if ((Mode & mode) != 0 == value)
            return;

        var box = CurrentAquarium as RectAquarium;
        if (IsEditDecoMode)
            box?.EndEditing();
        Mode = value ? mode : PlayerMode.None;
        if (IsEditDecoMode)
            box?.BeginEditing();
        Manager.CurrentAquariumCamera?.ModeChanged();
    }
}
