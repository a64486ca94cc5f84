using Tessmar.Kit;
using TessmarV2.Infrastructure;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Opens a species' page on a reference site. It is there only while it has a link.</summary>
public sealed class ExternalLink : HostBehaviourExtensionBase
{
    public string? InternalSpecification { get; private set; }

    public static ExternalLink Create()
    {
        var link = new ExternalLink();
        return IconButton("globe", Key("button.externallink")).OnClick(link.OnClick).Attach(link).Named(nameof(ExternalLink)).Hidden();
    }

    public void SetLink(string? internalSpecification)
    {
        InternalSpecification = internalSpecification;
        SceneObject.SetActive(ExternalLinkTypesExtensions.HasLink(internalSpecification));
    }

    public void OnClick() => ExternalLinkTypesExtensions.OpenLink(InternalSpecification);
}
