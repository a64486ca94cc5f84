/*
 * Plays the game with random input, for a caller that checks the game between moves. Move draws
 * one action by weight, performs it through the game driver or the clock, and then runs a random
 * number of frames. Actions note themselves in a short history before they act, so that LastMoves
 * can explain an error that the action itself sets off. The choices come from the generator passed
 * in, and LeaveAllWindows uses the same actions to get back to a game without windows.
 */
using Marindel.Driver;
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;

namespace Marindel.Dev.Soak;

/// <summary>Does whatever a mouse, a keyboard and a desktop allow, often without waiting for the last thing to finish.</summary>
internal sealed class RandomPlayer(GameDriver game, ManualClock clock, RandomGenerator chance)
{
    private const int MovesRemembered = 12;
    private const int TriesToLeave = 60;

    private static readonly Key[] Keys = [Key.Enter, Key.Space, Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.Backspace];
    /// <summary>
    /// Awkward input on purpose: empty, with a placeholder and markup, outside ASCII, and overlong.
    /// </summary>
    private static readonly string[] Words = ["Finn", "", "{0} <b>", "金魚 🐟", "a name that goes on for much longer than any field"];
    private static readonly (int Width, int Height)[] Sizes = [(1024, 600), (1280, 720), (1280, 1024), (1680, 720)];

    private readonly Queue<string> moves = new();
    /// <summary>
    /// Keyed by object name and caption, so controls that share both share one count.
    /// </summary>
    private readonly Dictionary<string, int> timesClicked = [];

    public string LastMoves => string.Join("; ", moves);

    /// <summary>
    /// Draws a new point at each read. Taking one off the size keeps it on the screen: at 1280x720
    /// it reaches (1279, 719) at most.
    /// </summary>
    private Vector2 Anywhere => new Vector2(chance.Value, chance.Value) * (Screen.Size - Vector2.One);

    public void Move()
    {
        (int Weight, Action Act)[] repertoire =
        [
            (60, ClickControl), (12, ClickAnywhere), (7, Drag), (6, PressEscape), (4, Scroll), (3, PressKey), (2, Type),
            (2, Watch), (1, Resize), (1, LookAway), (1, StayAway), (1, TurnClockBack), (1, TurnClockOn),
        ];
        int draw = chance.Range(0, repertoire.Sum(move => move.Weight));
        // Takes weights off the draw until it falls below zero: 75 becomes 15, then 3, then -4,
        // which picks Drag. The draw must stay below the sum of the weights, or First finds
        // nothing and throws.
        repertoire.First(move => (draw -= move.Weight) < 0).Act();
        // A quarter of the moves are followed by a few frames only, so the next one can land in
        // the middle of an animation or a load.
        game.Frames(chance.Value < 0.25f ? chance.Range(1, 12) : chance.Range(30, 60));
    }

    /// <summary>Tries the back key, and now and then a control, until no window is open.</summary>
    public bool LeaveAllWindows()
    {
        for (int attempt = 1; attempt <= TriesToLeave && game.TopWindow is not null && !World.Current.QuitRequested; attempt++)
        {
            // Attempts 6, 12 and so on up to 60 click a control, for windows that the back key
            // alone does not close.
            if (attempt % 6 == 0)
                ClickControl();
            else
                PressEscape();
            game.Settle();
        }

        // A requested quit counts as success, since the caller restarts the game then.
        return game.TopWindow is null || World.Current.QuitRequested;
    }

    private void Note(string move)
    {
        moves.Enqueue($"[{game.TopWindow?.GetType().Name}] {move}");
        if (moves.Count > MovesRemembered)
            moves.Dequeue();
    }

    /// <summary>Prefers what it has tried less often, which takes it to the far corners of the game.</summary>
    private void ClickControl()
    {
        List<Selectable> controls = game.All<Selectable>().FindAll(game.CanClick);
        if (controls.Count == 0)
            return;

        // Of two random picks the less clicked wins, so counts of 5 and 2 give the second. Rare
        // controls are favoured, yet common ones still get their turn.
        Selectable control = new[] { chance.Pick(controls), chance.Pick(controls) }.MinBy(candidate => timesClicked.GetValueOrDefault(NameOf(candidate)))!;
        string name = NameOf(control);
        timesClicked[name] = timesClicked.GetValueOrDefault(name) + 1;
        // Fixed before the first click, so a second one hits the same spot even if the first has
        // moved or closed the control.
        Vector2 point = control.RectTransform.ScreenRect.Center;
        int clicks = chance.Value < 0.1f ? 2 : 1;
        Note($"click {name} x{clicks}");
        for (int click = 0; click < clicks; click++)
            game.Input.Click(point);

        static string NameOf(Selectable control) => $"{control.SceneObject.Name} \"{control.GetComponentInChildren<Text>()?.Value}\"";
    }

    private void ClickAnywhere()
    {
        Vector2 point = Anywhere;
        Note($"click {point:0}");
        game.Input.Click(point);
    }

    private void Drag()
    {
        (Vector2 from, Vector2 to) = (Anywhere, Anywhere);
        Note($"drag {from:0} to {to:0}");
        game.Input.Drag(from, to);
    }

    private void Scroll()
    {
        Note("wheel");
        // The pointer goes first, so that the wheel turns over a random place and not where the
        // last move ended.
        game.Input.MoveTo(Anywhere);
        game.Input.Scroll(chance.Range(-6, 7));
    }

    private void PressEscape() => Press(Key.Escape);

    private void PressKey() => Press(chance.Pick(Keys));

    private void Press(Key key)
    {
        Note($"press {key}");
        game.Input.Press(key);
    }

    private void Type()
    {
        Note("type");
        game.Input.Type(chance.Pick(Words));
    }

    private void Watch()
    {
        Note("watch");
        game.Wait(chance.Range(2f, 10f));
    }

    private void Resize()
    {
        (int width, int height) = chance.Pick(Sizes);
        Note($"resize to {width}x{height}");
        Screen.Resize(width, height);
    }

    private void LookAway()
    {
        Note("lose focus");
        World.Current.SetFocus(false);
        game.Frames(chance.Range(1, 60));
        World.Current.SetFocus(true);
    }

    private void StayAway()
    {
        // The exponent is drawn evenly, so 1 to 10 minutes is as likely as 1,000 to 10,000, which
        // is almost a week.
        var time = TimeSpan.FromMinutes(MathF.Pow(10, chance.Range(0f, 4f)));
        Note($"minimise for {time}");
        game.Skip(time);
    }

    private void TurnClockBack()
    {
        Note("set the clock back");
        clock.ShiftWallClock(TimeSpan.FromHours(-chance.Range(1, 30)));
    }

    /// <summary>The wall clock jumps ahead while the game is in front, as when a computer's clock is corrected.</summary>
    private void TurnClockOn()
    {
        var time = TimeSpan.FromHours(chance.Range(1, 50));
        Note($"set the clock on by {time}");
        clock.ShiftWallClock(time);
    }
}
