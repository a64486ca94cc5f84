using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>What the tank and its camera need of a creature's view.</summary>
public interface ITankCreature : ICreatureView
{
    Creature Logic { get; }

    /// <summary>What the camera follows.</summary>
    Transform CenterTransform { get; }

    Vector3 PositionForKnock { get; }

    /// <summary>The room it takes among its neighbours in a round tank.</summary>
    float CollisionRadius { get; }

    /// <summary>How far from the walls of a round tank its targets lie.</summary>
    float TargetFindRadius { get; }

    /// <summary>The radius of the spot that a starfish or a snail needs on the ground.</summary>
    float GroundRadius => 1;

    /// <summary>Reacts to a knock on the glass.</summary>
    void Annoy();

    void UpdateEggPosition();

    /// <summary>Hides or shows the creature and its egg.</summary>
    void SetHidden(bool hidden);

    /// <summary>Finds a new resting place, for the kinds that rest on things which may have been moved.</summary>
    void Replace()
    {
    }

    void RefreshShininess()
    {
    }
}
