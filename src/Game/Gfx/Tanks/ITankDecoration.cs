using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>What the tank and its camera need of the view of a decoration or plant.</summary>
public interface ITankDecoration : IDecorationView
{
    Decoration Logic { get; }

    IReadOnlyList<GfxNibbleTarget> PossibleNibbles { get; }

    bool IsAnemone { get; }

    /// <summary>Builds the decoration where it stands in its tank, for the tank's thumbnail.</summary>
    void InitializeForAquaThumbnail(Decoration decoration, Color lightColor);

    Vector3 GetRandomAnemonePosition();

    void CalculateNibbles();

    void ResetNibbles();

    void SetSelected(bool selected);

    void FreezeRigids(bool freeze);

    /// <summary>Seats it on the floor, or on what it stands on.</summary>
    void SetYPosition();

    void Move(float deltaX, float deltaZ);

    void SetToLastValidPosition();
}
