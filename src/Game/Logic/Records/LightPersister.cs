/*
 * Stores a lamp as just the id and gift flag of ItemPersister.
 */
namespace Marindel3.Logic;

/// <summary>A saved lamp.</summary>
public sealed class LightPersister : ItemPersister
{
    public LightPersister()
    {
    }

    public LightPersister(Light item) : base(item)
    {
    }
}
