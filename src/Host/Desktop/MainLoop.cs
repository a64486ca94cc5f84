/*
 * Construction wires the world's audio, graphics, clipboard, links and screen size to the window
 * and SDL. Run then repeats one round on the calling thread: read the waiting events, follow the
 * window's minimised state, and either step and show a frame or wait. Events take two paths, since
 * Handle acts on those that concern the world or the window and also offers each one to the
 * translator for the input queue.
 */
using SDL;
using Tessmar.Host.Audio;
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tessmar.Host.Desktop;

/// <summary>Connects a world to a window and the system's devices, and steps it until it quits.</summary>
public sealed unsafe class MainLoop
{
    /// <summary>What the log says when the window has been minimised.</summary>
    public const string PausedEntry = "Paused.";

    private const int MinimizedPollMilliseconds = 100;

    private readonly GameWindow window;
    private readonly World world;
    private readonly AudioOutput audio;
    private readonly FramePacer pacer;
    private readonly InputTranslator input = new();

    public MainLoop(GameWindow window, World world)
    {
        (this.window, this.world) = (window, world);
        pacer = new FramePacer(world.TimeProvider);
        audio = new AudioOutput(Mixer.Current);
        // The audio ends with the world, while the window may go on to show another.
        world.OnTearDown(audio.Dispose);
        Graphics.Use(window.GraphicsDevice);
        Clipboard.Use(new SystemClipboard());
        Links.Opener = url => SDL_OpenURL(url);
        MeasureWindow();
    }

    /// <summary>Returns when the window is closed, the game quits or the token is canceled.</summary>
    public void Run(CancellationToken quit)
    {
        while (!quit.IsCancellationRequested && !world.QuitRequested)
        {
            SDL_Event e;
            // The translator compares this time with the last round's to tell a replayed click
            // from presses that piled up during a long frame.
            input.BeginReading(SDL_GetTicksNS());
            while (SDL_PollEvent(&e))
                Handle(e);

            SetPaused(window.IsMinimized);
            // Passing null leaves the event in the queue for the next round to read. The timeout
            // lets the loop notice a canceled token even when no event comes.
            if (world.IsPaused)
                SDL_WaitEventTimeout(null, MinimizedPollMilliseconds);
            else
                RunFrame();
        }
    }

    private void RunFrame()
    {
        world.Step();
        window.Present();
        window.SetTextArea(TextEntry.Area);
        if (Keyboard.WasPressed(Key.F11))
            window.ToggleFullScreen();

        _ = Device.KeepScreenAwake && world.HasFocus ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        // At a target of 60 a frame is due every 16.7 ms, so one that took 10 ms waits about 6.7,
        // and a late one does not wait.
        SDL_DelayNS((ulong)pacer.FinishFrame(Time.TargetFrameRate).TotalNanoseconds);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EVENT_LOW_MEMORY:
                world.NotifyLowMemory();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                MeasureWindow();
                break;
        }

        // Not an alternative to the switch: a lost focus, for one, is both told to the world and
        // posted as input.
        if (input.Translate(e) is { } inputEvent)
            InputQueue.Post(inputEvent);
    }

    private void SetPaused(bool paused)
    {
        // Run calls this every round, so only a change may get through to the log and the devices.
        if (paused == world.IsPaused)
            return;

        Log.Info(paused ? PausedEntry : "Resumed.");
        audio.SetSuspended(paused);
        Graphics.Suspended = paused;
        world.SetPaused(paused);
    }

    private void MeasureWindow()
    {
        (int width, int height) = window.PixelSize;
        // The translator needs the height to count y from the bottom, so a stale size would
        // misplace the pointer.
        input.PixelSize = new Vector2(width, height);
        input.PixelsPerUnit = window.PixelDensity;
        Screen.Resize(width, height, window.DisplayScale);
    }
}
