/*
 * Shows a sign-in request in a small popup, whose login button SetParameters adds, since only the
 * parameter tells which network is meant.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.Social;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Asks the player to sign in, and then repeats the action that needed it.</summary>
public sealed class SocialLoginWindow : MR3WindowPartialScreen
{
    private LayoutGroup buttons = null!;

    public static SocialLoginWindow Build()
    {
        var window = new SocialLoginWindow();
        return PopupWindowCommons.Frame(
            PopupWindowTypes.SocialLogin,
            Theme.Size.NarrowDialog + 100,
            Row(Icon("person", 132).Ink(Theme.Aqua), Body(Key("social.login.required")).Wide()).Gap(Theme.Space.Large),
            Actions().As(out window.buttons))
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // The combined action closes this window first and then runs OnLoggedIn. If that is null,
        // the sum is CloseSelf alone. Without a parameter no button is added.
        if (ParameterOf<Parameter>(parameters) is { } parameter)
            SocialButtons.Login(parameter.SocialNetwork.Get(), CloseSelf + parameter.OnLoggedIn).MinWidth(320).AddTo(buttons);
    }

    public sealed record Parameter(SocialNetworks SocialNetwork, Action? OnLoggedIn);
}
