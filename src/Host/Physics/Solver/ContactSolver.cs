/*
 * Gathers the hinge stops and contacts of one step and settles them together. Solve repeats rounds
 * until one corrects almost nothing or the limit is reached, reports the contacts that touch, and
 * empties both lists for the next step.
 */
using System.Runtime.InteropServices;

namespace Tessmar.Host.Physics;

/// <summary>Settles contacts and hinge limits against each other by sequential impulses.</summary>
internal sealed class ContactSolver
{
    private const int MostRounds = 16;

    /// <summary>A round that corrects no more speed than this is the last.</summary>
    private const float Tolerance = 1e-4f;

    private readonly List<Contact> contacts = new(256);
    private readonly List<HingeStop> stops = [];

    public void Add(Collider a, Collider b, in ContactPoint point, float step) => contacts.Add(new Contact(a, b, point, step));

    public void AddLimits(Link link, float step)
    {
        // Reduce must have run before this, as it sets the mobility; at 0 the stop's response, by
        // which it divides, would be 0 too.
        if (link.CanTurn && link.Body.Joint is HingeJoint { Limits: var (min, max) })
        {
            stops.Add(new HingeStop(link, min, max, step));
        }
    }

    public void Solve(ContactEvents events)
    {
        var corrected = float.MaxValue;
        for (var round = 0; round < MostRounds && corrected > Tolerance; round++)
        {
            corrected = SolveRound();
        }

        foreach (ref readonly var contact in CollectionsMarshal.AsSpan(contacts))
        {
            if (contact.Touches)
            {
                events.Report(contact.A, contact.B);
            }
        }

        contacts.Clear();
        stops.Clear();
    }

    private float SolveRound()
    {
        var corrected = 0f;
        // Iterates by reference so that accumulated impulses persist between rounds; the list must
        // not grow meanwhile.
        foreach (ref var stop in CollectionsMarshal.AsSpan(stops))
        {
            corrected = MathF.Max(corrected, stop.Solve());
        }

        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            corrected = MathF.Max(corrected, contact.Solve());
        }

        return corrected;
    }
}
