namespace Tessmar.Host.Physics;

/// <summary>Colliders that never touch each other: those of one tree of bodies, or one piece of scenery.</summary>
internal sealed class Cluster
{
    /// <summary>Shapes nearer than this are treated as about to touch, however slowly they move.</summary>
    public const float Skin = 0.02f;

    private int layers;
    private int collidesWith;

    public List<Collider> Colliders { get; } = [];

    /// <summary>Those of <see cref="Colliders"/> that can touch something in this step.</summary>
    public List<Collider> Active { get; } = [];

    public WorldBox Reach { get; private set; }

    public void Refresh(LayerMatrix matrix, float step)
    {
        Active.Clear();
        Reach = WorldBox.Empty;
        layers = collidesWith = 0;
        foreach (var collider in Colliders)
        {
            var layer = collider.SceneObject.Layer;
            if (matrix.MaskOf(layer) == 0 || collider.Body is { DetectCollisions: false })
            {
                continue;
            }

            collider.Refresh();
            if (!collider.IsCollapsed)
            {
                collider.Reach = collider.IsTrigger ? collider.Box : collider.Box.Grown(Travel(collider, step) + Skin / 2f);
                Reach = Reach.With(collider.Reach);
                layers |= 1 << layer;
                collidesWith |= matrix.MaskOf(layer);
                Active.Add(collider);
            }
        }
    }

    public bool MayTouch(Cluster other) =>
        (collidesWith & other.layers) != 0 && (Colliders[0].Body ?? other.Colliders[0].Body) is not null && Reach.Overlaps(other.Reach);

    /// <summary>How far any point of a collider can get in one step.</summary>
    public static float Travel(Collider collider, float step)
    {
        if (collider.Body is not { IsKinematic: false, Link: var link })
        {
            return 0f;
        }

        var (box, velocity) = (collider.Box, link.Velocity);
        var atCenter = velocity.At((box.Min + box.Max) / 2f - link.Origin);
        return (atCenter.Length() + velocity.Angular.Length() * (box.Max - box.Min).Length() / 2f) * step;
    }
}
