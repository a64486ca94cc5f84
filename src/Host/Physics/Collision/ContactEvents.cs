/*
 * Gathers touching pairs through Report during a step and tells the components about them in
 * Dispatch. Two sets of pair keys, one for this step and one for the last, decide whether a
 * contact is new. Dispatch swaps them at its end, so it must run once per step, after the reports.
 */
namespace Tessmar.Host.Physics;

/// <summary>Remembers which colliders touch from step to step, and tells the listeners.</summary>
internal sealed class ContactEvents
{
    private const int InitialRoom = 256;

    private readonly List<(Collider A, Collider B, bool IsNew)> pending = new(InitialRoom);
    private HashSet<long> touching = new(InitialRoom);
    private HashSet<long> touchedBefore = new(InitialRoom);

    public void Report(Collider a, Collider b)
    {
        // The smaller id fills the upper half, so both orders give one key: ids 7 and 3 become 3 *
        // 2^32 + 7.
        var pair = (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
        // A pair reported several times in a step is queued once.
        if (touching.Add(pair))
        {
            pending.Add((a, b, !touchedBefore.Contains(pair)));
        }
    }

    public void Dispatch()
    {
        // Nothing may call Report during this loop, since changing a list inside its foreach
        // throws.
        foreach (var (a, b, isNew) in pending)
        {
            // Solid pairs are told only at their start, triggers in each step.
            if (isNew || a.IsTrigger || b.IsTrigger)
            {
                TellOwners(a, b, isNew);
                TellOwners(b, a, isNew);
            }
        }

        pending.Clear();
        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this is the older set. A pair that goes unreported for one step therefore
        // counts as new when it returns.
        touching.Clear();
    }

    private static void TellOwners(Collider own, Collider other, bool isNew)
    {
        var isTrigger = own.IsTrigger || other.IsTrigger;
        Tell(own.SceneObject, other, isTrigger, isNew);
        // A collider on a child object also informs its body's object; the comparison stops one
        // object from being told twice.
        if (own.Body is { } body && body.SceneObject != own.SceneObject)
        {
            Tell(body.SceneObject, other, isTrigger, isNew);
        }
    }

    private static void Tell(SceneObject owner, Collider other, bool isTrigger, bool isNew)
    {
        var components = owner.Components;
        // A listener may destroy either side, so both are checked again before each call.
        for (var i = 0; i < components.Count && owner.IsAlive() && other.IsAlive(); i++)
        {
            // Caught per component, so that one failing listener does not silence the rest.
            try
            {
                Tell(components[i], other, isTrigger, isNew);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Tell(Component component, Collider other, bool isTrigger, bool isNew)
    {
        // Needs no look at isNew, because Dispatch lets solid pairs through only when they are
        // new.
        if (!isTrigger)
        {
            (component as ICollisionListener)?.OnCollisionEnter(other);
        }
        else if (isNew)
        {
            (component as ITriggerListener)?.OnTriggerEnter(other);
        }
        else
        {
            (component as ITriggerListener)?.OnTriggerStay(other);
        }
    }
}
