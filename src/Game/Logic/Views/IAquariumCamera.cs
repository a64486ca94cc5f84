using Tessmar.Host.Rendering;

namespace Marindel3.Logic;

/// <summary>The camera of the tank on display, which receives the player's gestures. Positions are screen pixels.</summary>
public interface IAquariumCamera
{
    SceneObject SceneObject { get; }

    void Tapped(Vector2 position);

    void Touched(Vector2 position, bool finished);

    void Panned(Vector2 delta, bool finished);

    void Zoomed(float deltaScale);

    void ModeChanged();

    void SetNewLookTarget(Creature creature);

    void CreatureRemoved(Creature creature);

    Texture2D? TakeScreenshot();
}
