/*
 * Stores a round tank with what AquariumPersister holds; its own type is what lets PlayerPersister
 * keep round tanks in a separate list.
 */
namespace Marindel3.Logic;

/// <summary>A saved round tank.</summary>
public sealed class RoundAquariumPersister : AquariumPersister
{
    public RoundAquariumPersister()
    {
    }

    public RoundAquariumPersister(RoundAquarium tank, int index, bool isPublishedAqua) : base(tank, index, isPublishedAqua)
    {
    }
}
