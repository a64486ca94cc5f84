namespace TessmarV2.Social.Networks;

/// <summary>Named slots for saved games, which several devices may share. Its methods may be slow and fail by throwing.</summary>
public interface ISavedGameStore
{
    /// <summary>The latest game of each readable slot, newest first.</summary>
    IReadOnlyList<SavedGame> List();

    /// <summary>Whether anything is stored, readable or not.</summary>
    bool HasSlots();

    /// <summary>The games in a slot: none, one, or two that compete. Of two, the first is this device's.</summary>
    IReadOnlyList<SavedGame> Open(string fileName);

    /// <summary>
    /// Takes a game that <see cref="Open"/> gave as the slot's true one: it ends a conflict, and this device may overwrite it.
    /// </summary>
    void Choose(SavedGame game);

    /// <summary>Writes to a slot. A game of another device that this one has not chosen stays beside it, as a conflict.</summary>
    void Commit(string fileName, string description, byte[] data);

    void Delete(string fileName);
}
