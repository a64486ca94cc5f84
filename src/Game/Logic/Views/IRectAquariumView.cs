namespace Marindel3.Logic;

/// <summary>The view of a rectangular tank, which also looks after the decorations.</summary>
public interface IRectAquariumView : IAquariumView
{
    void NewDecoHasBeenInserted(IDecorationView decoration);

    void UpdateDecoAndEggHeightPosition();

    void CalculateLightingAndDecoLogic();

    void ResetDecoLogic();

    void FreezeAllDecoForEditMode(bool freeze);

    void ClearSelectedDecoration();

    /// <summary>The decoration that the player is editing.</summary>
    Decoration? SelectedDecoration { get; }
}
