namespace Tessmar.Host.Physics;

/// <summary>For a component on the object of a collider, or of that collider's body. Both sides of an overlap are told.</summary>
public interface ITriggerListener
{
    /// <summary>After the step in which two colliders, at least one of them a trigger, began to overlap.</summary>
    void OnTriggerEnter(Collider other);

    /// <summary>After every later step in which they still overlap.</summary>
    void OnTriggerStay(Collider other)
    {
    }
}
