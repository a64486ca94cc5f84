using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Keeps at most one of several types of rect button checked, for as long as its object lives.</summary>
/// <param name="types">One of the <see cref="RectButtonLists"/>.</param>
/// <param name="onChosen">Told the type that became checked, or none when the checked one was unchecked.</param>
public sealed class RectButtonGroup(IReadOnlyList<RectButtonTypes> types, Action<RectButtonTypes?> onChosen) : HostBehaviourExtensionBase
{
    private Member[] members = [];
    private RectButtonTypes? chosen;

    /// <summary>The types as a strip of filter buttons.</summary>
    public static LayoutGroup Strip(IReadOnlyList<RectButtonTypes> types, Action<RectButtonTypes?> onChosen) =>
        Row([.. types.Select(type => RectButton.Create(type))]).Gap(Theme.Space.Tiny).Pad(8).On(Theme.Surface.Well with { Radius = 34 })
            .Wide(types.Count).Add(new RectButtonGroup(types, onChosen)).Named("Filters");

    protected override void AwakeInternal()
    {
        members = [.. types.Select(type => new Member(this, type))];
        foreach (Member member in members)
        {
            member.Type.RegisterStateReceiver(member);
        }
    }

    protected override void DestroyInternal()
    {
        foreach (Member member in members)
        {
            member.Type.DeregisterStateReceiver(member);
        }
    }

    private void Follow(RectButtonTypes type, RectButtonStates state)
    {
        if (state == RectButtonStates.Checked)
        {
            chosen = type;
            foreach (RectButtonTypes other in types.Where(other => other != type))
            {
                other.AlterStateBindingTo(RectButtonStates.Unchecked);
            }

            onChosen(type);
        }
        else if (chosen == type)
        {
            chosen = null;
            onChosen(null);
        }
    }

    private sealed record Member(RectButtonGroup Group, RectButtonTypes Type) : IRectButtonStateReceiver
    {
        public RectButtonStates State
        {
            set => Group.Follow(Type, value);
        }
    }
}
