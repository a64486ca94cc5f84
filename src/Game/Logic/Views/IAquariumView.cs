namespace Marindel3.Logic;

/// <summary>The view of a tank as a whole.</summary>
public interface IAquariumView : IItemView
{
    IAquariumCamera? MyCamera { get; }

    void AddCamera();

    void DestroyCamera();

    void RefreshSkyBox();

    void RefreshFishShininess();

    void HideCreatures(bool hidden);

    void InvalidateTargetsForAllCreatures();

    void ReplaceCreatures();
}
