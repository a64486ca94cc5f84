namespace Tessmar.Host.Scenes;

/// <summary>The places in a frame where a system of the engine can work, in the order in which they run.</summary>
public enum FramePhase
{
    /// <summary>Before any component runs: devices are read and pointer events are sent.</summary>
    Input,

    /// <summary>In every fixed step, after the components' <c>FixedUpdate</c>: simulation, then contact callbacks.</summary>
    Physics,

    /// <summary>Once a frame, after its fixed steps (there may have been none) and before <c>Update</c>.</summary>
    Interpolation,

    /// <summary>After <c>Update</c> and the routines.</summary>
    Animation,

    /// <summary>After <c>LateUpdate</c>: everything has its place for this frame.</summary>
    Layout,

    /// <summary>Culling and drawing of the cameras.</summary>
    Draw,

    /// <summary>Drawing over the cameras' picture.</summary>
    Overlay,

    /// <summary>After the deferred destroys.</summary>
    End,
}
