namespace Marindel3.Logic;

/// <summary>The view of a decoration or plant.</summary>
public interface IDecorationView : IItemView
{
    /// <summary>The decoration that this one stands on.</summary>
    Decoration? Basement { get; }

    void RefreshGroundSmooth();

    void CleanUpBeforeMyDestruction();

    /// <summary>Forgets what it stands on and what stands on it.</summary>
    void CleanHierarchy();

    void SetPosition(Vector3 position, bool forceFirstPosition, bool isSelected);

    /// <summary>The stacking choice, which re-seats the decoration when set.</summary>
    bool PutToTop { get; set; }

    void StartRotateX();

    void EndRotateX();

    void StartRotateY();

    void EndRotateY();

    void StartRotateZ();

    void EndRotateZ();
}
