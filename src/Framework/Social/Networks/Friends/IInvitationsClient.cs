namespace TessmarV2.Social.Networks;

/// <summary>Invitations to play.</summary>
public interface IInvitationsClient
{
    /// <param name="onDone">Gets whether the player closed the dialog, and the reason of a failure.</param>
    void Invite(string message, Action<bool, string?> onDone);

    /// <summary>Removes the invitations that the player has received.</summary>
    void ClearReceived();
}
