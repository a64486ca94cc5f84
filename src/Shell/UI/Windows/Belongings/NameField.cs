using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The name that the player has given to a creature or a tank. A new one is sent when the typing ends.</summary>
public sealed class NameField : Component
{
    private InputField input = null!;
    private Func<string> givenName = () => "";
    private Action<string, ResultCallback>? rename;

    /// <param name="longestName">As many characters as the logic keeps.</param>
    public static NameField Create(int longestName)
    {
        var name = new NameField();
        name.input = Field(Key("name.placeholder"), longestName, trailingRoom: Theme.Size.SmallIcon + Theme.Space.Small)
            .Holding(DarkIcon.Create(DarkIconTypes.Edit, Theme.Size.SmallIcon).Pin(Anchor.Right, Theme.Space.Large));
        name.input.EndEdit += name.Send;
        return name.input.Attach(name).Named(nameof(NameField));
    }

    /// <summary>While the player types, both the text and its owner stay as they are.</summary>
    public void Show(Func<string> currentName, Action<string, ResultCallback> requestName)
    {
        if (input.IsEditing)
            return;

        (givenName, rename) = (currentName, requestName);
        Restore();
    }

    private void Send(string typed)
    {
        if (ApplicationHelper.IsQuitting)
            return;

        string name = typed.Trim();
        if (name == "" || name == givenName())
        {
            Restore();
            return;
        }

        rename?.Invoke(name, new ResultCallback(Restore, (message, type) =>
        {
            Restore();
            UIManagerMR3.ShowError(message, type);
        }));
    }

    private void Restore()
    {
        if (!IsDestroyed && !input.IsEditing)
            input.Value = givenName();
    }
}
