namespace Tessmar.Host.Input;

/// <summary>Where all input enters the world, whether from the window or from a test.</summary>
public static class InputQueue
{
    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => InputState.Current.Post(inputEvent);
}
