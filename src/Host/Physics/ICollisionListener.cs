namespace Tessmar.Host.Physics;

/// <summary>For a component on the object of a collider, or of that collider's body.</summary>
public interface ICollisionListener
{
    /// <summary>After the step in which two solid colliders began to touch.</summary>
    void OnCollisionEnter(Collider other);
}
