namespace TessmarV2.Social.Networks;

/// <summary>
/// The player is to pick a slot. Only the first call of <see cref="Pick"/>, <see cref="PickNew"/> or <see cref="Close"/>
/// counts.
/// </summary>
public sealed class SavedGameSelection
{
    private readonly Action<SavedGame, Action<bool>> delete;
    private Action<string?>? onPicked;

    internal SavedGameSelection(
        string title, IReadOnlyList<SavedGame> games, bool allowsNew, Action<string?> onPicked, Action<SavedGame, Action<bool>> delete)
    {
        Title = title;
        Games = games;
        AllowsNew = allowsNew;
        this.onPicked = onPicked;
        this.delete = delete;
    }

    public string Title { get; }

    /// <summary>Newest first.</summary>
    public IReadOnlyList<SavedGame> Games { get; private set; }

    /// <summary>True when the slot is to be written to, false when it is to be restored.</summary>
    public bool AllowsNew { get; }

    public void Pick(SavedGame game) => End(game.FileName);

    public void PickNew() => End(Guid.NewGuid().ToString("N"));

    public void Close() => End(null);

    /// <param name="onDone">Gets whether the game is gone; <see cref="Games"/> is up to date by then.</param>
    public void Delete(SavedGame game, Action<bool> onDone) => delete(game, deleted =>
    {
        if (deleted)
            Games = [.. Games.Where(other => other != game)];
        onDone(deleted);
    });

    private void End(string? fileName)
    {
        var callback = onPicked;
        onPicked = null;
        callback?.Invoke(fileName);
    }
}
